/*
 * Renders a named recipe to a finished wave. Master calls Render, which collects the strikes of
 * each layer from Perform, adds them into stereo frames, then applies drive, room and loop folding
 * in that order. Master then chooses the channels, sets the level and trims the end. A layer that
 * uses another sound goes through Borrow back into Render. The random source has a fixed seed but
 * advances with each draw, so the samples depend on the order of rendering, and repeating a sound
 * exactly takes a new instance.
 */
using System.Runtime.InteropServices;
using Ridgeline.Engine.Audio;

namespace Ridgeline.ContentBuild.Sounds;

/// <summary>Turns one recipe into samples, the same ones every time.</summary>
internal sealed class Synthesiser(RecipeBook book)
{
    private const float HighestPeak = 0.89f;
    private const float LoudnessSeconds = 0.1f;
    private const float Inaudible = 0.0004f;
    private const float LastFadeSeconds = 0.005f;

    private readonly RandomSource random = new(1);
    private readonly HashSet<string> open = [];

    /// <summary>A sound with a place in the world has one channel, since the mixer pans it.</summary>
    public Wave Master(string name)
    {
        Recipe recipe = book[name];
        Vector2[] frames = Render(recipe);
        int channels = recipe.Reach > 0f ? 1 : 2;
        float[] samples = channels == 1 ? Mono(frames) : Interleaved(frames).ToArray();
        float peak = Signal.Peak(samples);
        // This must precede the divisions by loudness and peak. The negated test catches NaN as
        // well as 0.
        if (!(peak > 0f))
            throw book.Error(name, $"'{name}' is silent: it needs a layer with a decay, seconds or notes");

        float loudness = Signal.Loudness(samples, Signal.Frames(LoudnessSeconds) * channels);
        // The smaller gain wins, so the level is reached unless the peak would pass its limit. At
        // level -20, loudness 0.05 and peak 0.5 the gains are 2 and 1.78, and 1.78 is used.
        Signal.Scale(samples, MathF.Min(Signal.Amplitude(recipe.Level) / loudness, HighestPeak / peak));
        // A loop is left untrimmed, as a shorter one would lose its rhythm.
        return Wave.FromSamples(channels, recipe.Loop > 0f ? samples : Trimmed(samples, channels));
    }

    private static Span<float> Interleaved(Vector2[] frames) => MemoryMarshal.Cast<Vector2, float>(frames.AsSpan());

    private static float[] Mono(Vector2[] frames) => Array.ConvertAll(frames, frame => frame.X + frame.Y);

    private static Span<float> Trimmed(float[] samples, int channels)
    {
        int last = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > Inaudible);
        // Rounds up to a whole frame so that the channels stay paired: in stereo, a last index of
        // 6 keeps 8 samples.
        Span<float> heard = samples.AsSpan(0, (last / channels + 1) * channels);
        Signal.Ramp(heard[Math.Max(heard.Length - Signal.Frames(LastFadeSeconds) * channels, 0)..], 1f, 0f);
        return heard;
    }

    private static void Add(Vector2[] frames, Strike strike, float[] samples)
    {
        // The squares of the two gains add up to 2 at any pan, which keeps the power even: pan 0
        // gives 1 and 1, pan -1 gives 1.41 and 0.
        Vector2 gain = Vector2.SquareRoot(new(1f - strike.Pan, 1f + strike.Pan)) * strike.Gain;
        Span<Vector2> covered = frames.AsSpan(Signal.Frames(strike.Time), samples.Length);
        for (int index = 0; index < samples.Length; index++)
            covered[index] += gain * samples[index];
    }

    private static void Saturate(Span<float> samples, float drive)
    {
        // Starting from a peak of 1 makes a given drive bend the sound equally, however loud the
        // layers add up.
        Signal.Normalise(samples);
        foreach (ref float sample in samples)
            sample = MathF.Tanh(sample * drive);
    }

    /// <summary>Whatever rings past the end is laid over the beginning, so the loop has no seam.</summary>
    private static Vector2[] Folded(Vector2[] frames, int length)
    {
        Vector2[] loop = new Vector2[length];
        for (int index = 0; index < frames.Length; index++)
            loop[index % length] += frames[index];
        return loop;
    }

    private Vector2[] Render(Recipe recipe)
    {
        // Perform is lazy and draws random numbers, so its results are stored: the second pass
        // below would otherwise get different strikes.
        List<(Strike Strike, float[] Samples)> struck = [.. recipe.Layers.SelectMany(layer => Perform(layer, recipe.Loop))];
        int length = struck.Select(each => Signal.Frames(each.Strike.Time) + each.Samples.Length).DefaultIfEmpty().Max();
        // The extra frames give the room's echoes time to fade after the last strike ends.
        Vector2[] frames = new Vector2[length + Signal.Frames(recipe.Room?.Seconds ?? 0f)];
        foreach ((Strike strike, float[] samples) in struck)
            Add(frames, strike, samples);
        if (recipe.Drive > 0f)
            Saturate(Interleaved(frames), recipe.Drive);
        recipe.Room?.Apply(frames);
        return recipe.Loop > 0f ? Folded(frames, Signal.Frames(recipe.Loop)) : frames;
    }

    private IEnumerable<(Strike, float[])> Perform(SoundLayer layer, float loopSeconds)
    {
        float[]? borrowed = layer.Use is null ? null : Borrow(layer.Use);
        // Strikes of equal pitch and length share one array, so callers must not write to it.
        Dictionary<(float, float?), float[]> rendered = [];
        foreach (Strike strike in layer.Strikes(loopSeconds, random))
        {
            if (!rendered.TryGetValue((strike.Pitch, strike.Seconds), out float[]? samples))
            {
                samples = borrowed is null ? layer.Render(strike.Pitch, strike.Seconds, random) : Signal.Resample(borrowed, strike.Pitch);
                rendered.Add((strike.Pitch, strike.Seconds), samples);
            }

            yield return (strike, samples);
        }
    }

    private float[] Borrow(DataNode name)
    {
        // The name stays in the set while its own layers render, so meeting it again means a cycle
        // that would recurse without end. Removing it afterwards lets another layer use the same
        // sound.
        if (!open.Add(name.Text))
            throw name.Error($"'{name.Text}' uses itself");
        float[] samples = Mono(Render(book.Original(name)));
        open.Remove(name.Text);
        Signal.Normalise(samples);
        return samples;
    }
}
