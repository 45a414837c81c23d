/*
 * Holds a colour as four floats and converts it to and from packed bytes and hex text. Text
 * becomes a packed number first and then channels, so FromPacked and Packed must agree on the byte
 * order. Arithmetic goes through Vector4 and may leave the range 0 to 1; only packing brings it
 * back.
 */
using System.Globalization;

namespace Ridgeline.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    public Vector4 Channels => new(R, G, B, A);

    /// <summary>Four bytes, red in the lowest.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Colour FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Colour FromPacked(uint packed) =>
        FromBytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));

    public static Colour Parse(string text) =>
        TryParse(text, out Colour colour) ? colour : throw new FormatException($"'{text}' is not a colour");

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParse(string text, out Colour colour)
    {
        // A null text gives an empty span here, and so fails the length test instead of throwing.
        ReadOnlySpan<char> digits = text.AsSpan().TrimStart('#');
        colour = default;
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value))
            return false;
        // Hex text has red in the highest byte, but FromPacked wants it in the lowest. FFB020
        // gains an opaque alpha as FFB020FF, then reverses to FF20B0FF, which reads as red FF,
        // green B0, blue 20.
        colour = FromPacked(System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(digits.Length == 6 ? value << 8 | 0xFF : value));
        return true;
    }

    public static Colour Mix(Colour from, Colour to, float fraction) =>
        Of(Vector4.Lerp(from.Channels, to.Channels, Scalar.Clamp01(fraction)));

    public static Colour operator *(Colour a, Colour b) => Of(a.Channels * b.Channels);

    /// <summary>Darker or lighter; alpha stays.</summary>
    public Colour Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    private static Colour Of(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// Adding a half rounds to the nearest byte, since the cast cuts off: 0.5 gives 127.5, then
    /// 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Scalar.Clamp01(channel) * 255f + 0.5f);
}
