/*
 * Converts between seconds, frames, decibels and gains, and measures, scales and resamples
 * samples. Scale and Normalise work in place through Ramp, while Resample returns a new array. No
 * state is kept between calls.
 */
using Ridgeline.Engine.Audio;

namespace Ridgeline.ContentBuild.Sounds;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Signal
{
    public static int Frames(float seconds) => (int)Math.Round((double)seconds * Wave.FramesPerSecond);

    public static float Seconds(int frames) => frames / (float)Wave.FramesPerSecond;

    /// <summary>
    /// Twenty decibels are a factor of ten: -20 gives 0.1 and -60 gives 0.001.
    /// </summary>
    public static float Amplitude(float decibels) => MathF.Exp(decibels * (MathF.Log(10f) / 20f));

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float sample in samples)
            peak = float.MaxNative(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The root mean square of the loudest window of so many samples.</summary>
    public static float Loudness(ReadOnlySpan<float> samples, int window)
    {
        double energy = 0, most = 0;
        for (int index = 0; index < samples.Length; index++)
        {
            float leaving = index < window ? 0f : samples[index - window];
            // A running sum: the newest square enters and the one that leaves the window is taken
            // off, so the cost does not grow with the window. A run shorter than the window is
            // still divided by all of it: 100 samples of 1 in a window of 400 give 0.5.
            energy += samples[index] * samples[index] - leaving * leaving;
            most = double.MaxNative(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }

    /// <summary>Multiplies by a gain that moves evenly from one value to the other.</summary>
    public static void Ramp(Span<float> samples, float from, float to)
    {
        // The last sample stays one step short of the end value, so the next block can begin on
        // it: 1 to 0 over four samples gives 1, 0.75, 0.5, 0.25.
        float step = (to - from) / samples.Length;
        for (int index = 0; index < samples.Length; index++)
            samples[index] *= from + step * index;
    }

    public static void Scale(Span<float> samples, float gain) => Ramp(samples, gain, gain);

    /// <summary>
    /// The floor avoids a division by zero, so silence stays silence.
    /// </summary>
    public static void Normalise(Span<float> samples) => Scale(samples, 1f / MathF.Max(Peak(samples), 1e-9f));

    /// <summary>Faster and higher, or slower and lower.</summary>
    public static float[] Resample(float[] samples, float pitch)
    {
        // Two samples fewer keep the read at place + 1 inside the array: 1002 samples at pitch 2
        // give 500, the last blended from samples 998 and 999.
        float[] result = new float[(int)((samples.Length - 2) / pitch)];
        for (int index = 0; index < result.Length; index++)
        {
            double place = index * (double)pitch;
            result[index] = float.Lerp(samples[(int)place], samples[(int)place + 1], (float)(place - (int)place));
        }

        return result;
    }
}
