/// <summary>Pulses the brightness of the renderer on its object, once in every game second.</summary>
public sealed class TransformLightProbPower : Component
{
    /// <summary>The part of each second in which it brightens.</summary>
    public float blinkTime = 0.5f;

    public float from = 0.4f;
    public float to = 0.7f;

    /// <summary>The renderer's material as it was made, which the pulse brightens.</summary>
    private Material? mMat;

    private float mLastUpdateTime;
    private float t;

    protected override void CreateStep() => mMat = Get<Renderer>()?.Material;

    protected override void FrameStep()
    {
        if (mMat is null || Get<Renderer>() is not { } renderer)
            return;
        mLastUpdateTime += Clock.Delta;
        t = Scalar.Clamp01(t + (mLastUpdateTime % 1f < blinkTime ? Clock.Delta : -Clock.Delta));
        renderer.Material = mMat with { Tint = mMat.Tint.Shaded(float.Lerp(from, to, t)) };
    }
}
