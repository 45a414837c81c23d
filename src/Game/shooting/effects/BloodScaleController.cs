/// <summary>Spreads a stain on the ground.</summary>
public sealed class BloodScaleController : Component
{
    private const float GrowthSeconds = 3f;
    private const float GrowthPerSecond = 0.3f;

    public Transform blood = null!;

    private float lastUpdateTime;
    private bool isUpdate;

    protected override void StartStep()
    {
        blood.LocalScale = Vector3.Zero;
        // The 90 degrees about X tip the stain over, and the random yaw keeps stains from looking
        // alike.
        blood.LocalEuler = new(90f, Chance.Range(0, 360), 0f);
        isUpdate = true;
    }

    protected override void FrameStep()
    {
        if (!isUpdate)
            return;
        lastUpdateTime += Clock.Delta;
        // Growth is linear: 0.3 after one second, 0.6 after two. Past three seconds the stain
        // keeps the last size written, at most 0.9.
        if (lastUpdateTime <= GrowthSeconds)
            blood.LocalScale = new(GrowthPerSecond * lastUpdateTime);
        else
            (isUpdate, lastUpdateTime) = (false, 0f);
    }
}
