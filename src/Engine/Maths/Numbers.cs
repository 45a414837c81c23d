/*
 * Passes the invariant culture to each conversion, so that the decimal mark is a point whatever
 * the machine's settings.
 */
using System.Globalization;

namespace Ridgeline.Engine.Maths;

/// <summary>Parses and prints numbers the same way in every locale.</summary>
public static class Numbers
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// This style allows an exponent but no thousands separators, so "1,5" throws instead of
    /// reading as 15.
    /// </summary>
    public static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, Invariant);

    public static bool TryParseFloat(string? text, out float value) => float.TryParse(text, NumberStyles.Float, Invariant, out value);

    public static int ParseInt(string text) => int.Parse(text, Invariant);

    public static long ParseLong(string text) => long.Parse(text, Invariant);

    /// <summary>
    /// Null, malformed or out-of-range text gives false and 0, where ParseInt would throw.
    /// </summary>
    public static bool TryParseInt(string? text, out int value) => int.TryParse(text, Invariant, out value);

    /// <summary>Seven significant digits unless a format says otherwise.</summary>
    public static string ToText(this float value, string format = "G7") => value.ToString(format, Invariant);

    public static string ToText(this int value, string? format = null) => value.ToString(format, Invariant);
}
