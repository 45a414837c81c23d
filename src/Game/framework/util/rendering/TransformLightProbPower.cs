/// <summary>Pulses the brightness of the renderer on its object, once in every game second.</summary>
public sealed class TransformLightProbPower : Component
{
    /// <summary>The part of each second in which it brightens.</summary>
    public float blinkTime = 0.5f;

    public float from = 0.4f;
    public float to = 0.7f;

    private float mLastUpdateTime;
    private float t;

    protected override void FrameStep()
    {
        if (Get<Renderer>() is not { } renderer)
            return;
        mLastUpdateTime += Clock.Delta;
        t = Scalar.Clamp01(t + (mLastUpdateTime % 1f < blinkTime ? Clock.Delta : -Clock.Delta));
        renderer.Material = renderer.Material with { Tint = Colour.White.Shaded(float.Lerp(from, to, t)) };
    }
}
