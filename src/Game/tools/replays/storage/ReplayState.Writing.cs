/*
 * Appends values to the end of the bytes, wherever the read position stands. Larger values are
 * built from the byte, short and int writers, component by component, in the order in which the
 * matching reads take them. The shorter float forms scale and cut to whole steps, so they lose
 * precision.
 */
using System.Text;
using SceneReplay.Core;

namespace SceneReplay;

public sealed partial class ReplayState
{
    public void Write(byte value) => bytes.Add(value);

    public void Write(bool value) => Write(Convert.ToByte(value));

    /// <summary>Without a count.</summary>
    public void Write(byte[] values) => bytes.AddRange(values);

    /// <inheritdoc cref="Write(byte[])"/>
    public void Write(ReplayState other) => bytes.AddRange(other.bytes);

    /// <summary>
    /// Lowest byte first: 384 is 0x0180 and goes out as 0x80, 0x01.
    /// </summary>
    public void Write(short value) => bytes.AddRange((byte)value, (byte)(value >> 8));

    public void Write(int value) => bytes.AddRange((byte)value, (byte)(value >> 8), (byte)(value >> 16), (byte)(value >> 24));

    public void Write(float value) => Write(BitConverter.SingleToInt32Bits(value));

    public void Write(string value)
    {
        byte[] encoded = Encoding.UTF8.GetBytes(value);
        // More than 65535 bytes throws an OverflowException before anything is appended, so no
        // count is ever written that disagrees with its text.
        Write((short)checked((ushort)encoded.Length));
        Write(encoded);
    }

    public void Write(ReplayIdentity identity) => Write(identity.Value);

    public void Write(Vector3 value) => Each(Write, value.X, value.Y, value.Z);

    public void Write(Quaternion value) => Each(Write, value.X, value.Y, value.Z, value.W);

    public void Write(Colour value) => Each(Write, value.R, value.G, value.B, value.A);

    /// <summary>
    /// Channels are clamped first, so 1.2 gives 255 and cannot wrap; 0.5 gives 127.5, rounded to
    /// 128.
    /// </summary>
    public void WriteColor32(Colour value) =>
        Each(channel => Write((byte)MathF.Round(Scalar.Clamp01(channel) * byte.MaxValue)), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Cuts toward zero: 1.5 becomes 384. The value must lie between -128 and just under 128 to
    /// fit.
    /// </summary>
    public void WriteLowPrecision(float value) => Write((short)(value * LowPrecisionSteps));

    public void WriteLowPrecision(Vector3 value) => Each(WriteLowPrecision, value.X, value.Y, value.Z);

    public void WriteLowPrecision(Quaternion value) => Each(WriteLowPrecision, value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Steps of 1/1024 in 32 bits: 1.5 becomes 1536.
    /// </summary>
    public void WriteFloatByInt32(float value) => Write((int)(value * Int32Steps));

    public void WriteFloatByInt32(Vector3 value) => Each(WriteFloatByInt32, value.X, value.Y, value.Z);

    public void WriteFloatByInt32(Quaternion value) => Each(WriteFloatByInt32, value.X, value.Y, value.Z, value.W);

    private static void Each(Action<float> write, params ReadOnlySpan<float> components)
    {
        foreach (float component in components)
            write(component);
    }
}
