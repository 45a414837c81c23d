/*
 * Filters a tone in place, block by block, reading its frequency once a block and carrying two
 * state fields across, so each tone needs its own instance and its blocks must come in order.
 */
using Ridgeline.Engine.Audio;

namespace Ridgeline.ContentBuild.Sounds;

internal enum Pass { Low, Band, High }

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
internal sealed class Filter(Pass pass, Sweep hertz, float resonance)
{
    private const float HighestShareOfRate = 0.45f;

    private float bandState;
    private float lowState;

    /// <param name="fraction">How far through the tone this block lies.</param>
    public void Apply(Span<float> block, float fraction)
    {
        float damping = 1f / resonance;
        // The cap keeps the tangent finite, since it grows without bound towards half the sample
        // rate.
        float tuning = float.TanPi(MathF.Min(hertz.At(fraction) / Wave.FramesPerSecond, HighestShareOfRate));
        float scale = 1f / (1f + tuning * (tuning + damping));
        foreach (ref float sample in block)
        {
            float band = scale * (bandState + tuning * (sample - lowState));
            float low = lowState + tuning * band;
            bandState = 2f * band - bandState;
            lowState = 2f * low - lowState;
            // What remains of the input without the low part and the damped band is the high part.
            sample = pass switch { Pass.Low => low, Pass.Band => band, _ => sample - damping * band - low };
        }
    }
}
