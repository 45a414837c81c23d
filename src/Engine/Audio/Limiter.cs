namespace Ridgeline.Engine.Audio;

/// <summary>Turns the mix down at once when it would clip, and lets it swell back.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float Recovery = 1f / (0.15f * Wave.FramesPerSecond);

    private float gain = 1f;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref Vector2 frame in mix)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            gain = MathF.Min(gain + (1f - gain) * Recovery, Ceiling / MathF.Max(peak, Ceiling));
            frame *= gain;
        }
    }
}
