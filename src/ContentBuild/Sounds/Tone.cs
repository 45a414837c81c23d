using Ridgeline.Engine.Audio;

namespace Ridgeline.ContentBuild.Sounds;

/// <summary>Oscillators through filters and an envelope. Times are seconds.</summary>
internal class Tone
{
    /// <summary>Samples between two updates of pitch, filters and envelope.</summary>
    private const int Block = 16;

    private const float FlatResonance = 0.707f;

    public Waveform Wave { get; set; }
    public Sweep Hz { get; set; } = new(440f);

    /// <summary>Each is a factor on the frequency and a gain. The higher ones die away sooner.</summary>
    public Vector2[] Partials { get; set; } = [Vector2.One];

    public float? Seconds { get; set; }
    public float Attack { get; set; } = 0.001f;

    /// <summary>The time in which it falls by 60 dB; with 0 it holds.</summary>
    public float Decay { get; set; }

    public float Release { get; set; } = 0.01f;

    public Sweep? Low { get; set; }
    public Sweep? Band { get; set; }
    public Sweep? High { get; set; }

    /// <summary>The sharpness of <see cref="Band"/>.</summary>
    public float Q { get; set; } = 1.5f;

    /// <summary>Hertz, and depth as a share of the frequency.</summary>
    public Vector2 Vibrato { get; set; }

    /// <summary>Hertz, and depth as a share of the volume.</summary>
    public Vector2 Tremolo { get; set; }

    /// <summary>Its peak is 1, whatever the filters took away.</summary>
    public float[] Render(float pitch, float? heldSeconds, RandomSource random)
    {
        float seconds = Seconds ?? heldSeconds ?? Attack + Decay;
        float[] samples = new float[Signal.Frames(seconds)];
        Oscillator[] oscillators = [.. Partials.Select(_ => new Oscillator(Wave, random))];
        List<Filter> filters = Filters();
        for (int start = 0; start < samples.Length; start += Block)
        {
            Span<float> block = samples.AsSpan(start, Math.Min(Block, samples.Length - start));
            float time = Signal.Seconds(start);
            Oscillate(block, oscillators, pitch * Hz.At(time / seconds), time);
            foreach (Filter filter in filters)
                filter.Apply(block, time / seconds);
            Signal.Ramp(block, Envelope(time, seconds), Envelope(Signal.Seconds(start + block.Length), seconds));
        }

        Signal.Normalise(samples);
        return samples;
    }

    private static float QuarterSine(float fraction) => float.SinPi(Scalar.Clamp01(fraction) / 2f);

    private List<Filter> Filters()
    {
        List<Filter> filters = [];
        if (Low is not null)
            filters.Add(new(Pass.Low, Low, FlatResonance));
        if (Band is not null)
            filters.Add(new(Pass.Band, Band, Q));
        if (High is not null)
            filters.Add(new(Pass.High, High, FlatResonance));
        return filters;
    }

    private void Oscillate(Span<float> block, Oscillator[] oscillators, float hertz, float time)
    {
        float step = Signal.Seconds(1) * hertz * (1f + Vibrato.Y * float.SinPi(2f * Vibrato.X * time));
        for (int index = 0; index < oscillators.Length; index++)
        {
            (float ratio, float gain) = (Partials[index].X, Partials[index].Y);
            oscillators[index].AddTo(block, step * ratio, ratio > 1f ? gain * Fall(time * (MathF.Sqrt(ratio) - 1f)) : gain);
        }
    }

    // Attack and release keep the power even where the end of one strike overlaps the start of the next.
    private float Envelope(float time, float seconds) =>
        QuarterSine(time / MathF.Max(Attack, 1e-5f)) * QuarterSine((seconds - time) / MathF.Max(Release, 1e-5f)) *
        Fall(MathF.Max(time - Attack, 0f)) * (1f - Tremolo.Y * (1f - float.CosPi(2f * Tremolo.X * time)) / 2f);

    private float Fall(float time) => Decay > 0f ? Signal.Amplitude(-60f * MathF.Min(time / Decay, 3f)) : 1f;
}
