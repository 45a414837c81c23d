/*
 * Holds sound as 16-bit samples that come from floats or from a binary asset, and hands them out
 * as stereo frames. Read takes the channel count and then the samples, so it must change together
 * with Write. SaveAsWav exports the same samples under a standard WAV header.
 */
using System.Runtime.InteropServices;

namespace Ridgeline.Engine.Audio;

/// <summary>16-bit samples of one channel, or of two interleaved. A frame is one sample of each channel.</summary>
public sealed class Wave(int channels, short[] samples) : IAsset<Wave>
{
    public const int FramesPerSecond = 44100;

    public static string Folder => "waves";

    /// <summary>
    /// Whole frames only: 5 samples in two channels count as 2 frames.
    /// </summary>
    public int Frames => samples.Length / channels;

    /// <summary>Left and right, from -1 to 1.</summary>
    public Vector2 this[int frame] => new Vector2(samples[frame * channels], samples[(frame + 1) * channels - 1]) / short.MaxValue;

    public static Wave FromSamples(int channels, ReadOnlySpan<float> samples)
    {
        short[] rounded = new short[samples.Length];
        // Clamping comes before the cast, which could not hold a louder sample: 1.2 becomes 32767,
        // and -1 becomes -32767.
        for (int index = 0; index < rounded.Length; index++)
            rounded[index] = (short)MathF.Round(Scalar.Clamp(samples[index], -1f, 1f) * short.MaxValue);
        return new(channels, rounded);
    }

    public static Wave Read(string name, BinaryReader reader)
    {
        int channels = reader.ReadByte();
        return new(channels, reader.ReadValues<short>());
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write((byte)channels);
        writer.Write(samples.Length);
        writer.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
    }

    public void SaveAsWav(string file) => SafeFile.Write(file, stream =>
    {
        // The RIFF size counts what follows it: 4 bytes for WAVE, 8 + 16 for the format chunk and
        // 8 for the data chunk's head make 36, before the samples.
        const int HeaderBytes = 36, FormatBytes = 16;
        const short UncompressedFormat = 1;
        ReadOnlySpan<byte> data = MemoryMarshal.AsBytes(samples.AsSpan());
        using BinaryWriter writer = new(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(UncompressedFormat);
        writer.Write((short)channels);
        writer.Write(FramesPerSecond);
        // Bytes a second, 176400 for two channels; then bytes a frame and bits a sample.
        writer.Write(FramesPerSecond * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    });
}
