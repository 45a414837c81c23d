namespace Ridgeline.ContentBuild.Sounds;

internal enum Waveform { Noise, Sine, Triangle, Saw, Square }

internal sealed class Oscillator(Waveform waveform, RandomSource random)
{
    private float phase;

    /// <param name="step">Cycles a sample.</param>
    public void AddTo(Span<float> block, float step, float gain)
    {
        if (waveform != Waveform.Noise && step >= 0.5f)
            return;
        foreach (ref float sample in block)
        {
            sample += gain * waveform switch
            {
                Waveform.Sine => Sine(phase),
                Waveform.Triangle => 4f * MathF.Abs(phase - 0.5f) - 1f,
                Waveform.Saw => Saw(phase, step),
                Waveform.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
                _ => random.Range(-1f, 1f),
            };
            phase += step;
            phase -= (int)phase;
        }
    }

    /// <summary>A corrected parabola: within a thousandth of the true sine, and several times faster.</summary>
    private static float Sine(float phase)
    {
        float x = 1f - 2f * phase;
        float parabola = 4f * x * (1f - MathF.Abs(x));
        return parabola * (0.775f + 0.225f * MathF.Abs(parabola));
    }

    /// <summary>The drop is rounded over the two samples beside it; a sharp one would fold back as whistles.</summary>
    private static float Saw(float phase, float step)
    {
        float after = MathF.Max(1f - phase / step, 0f), before = MathF.Max(1f - (1f - phase) / step, 0f);
        return 2f * phase - 1f + after * after - before * before;
    }
}
