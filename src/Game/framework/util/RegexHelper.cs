/*
 * Tells whether a string consists of the digits 0 to 9 alone.
 */
using System.Text.RegularExpressions;

namespace Kx.Util;

public static partial class RegexHelper
{
    [GeneratedRegex("^[0-9]*$")]
    private static partial Regex Digits { get; }

    /// <summary>
    /// Comparing lengths rejects "12\n", where $ matches before the newline and the match is 2 long
    /// against 3.
    /// </summary>
    public static bool isWholeNumber(string? input) => !string.IsNullOrEmpty(input) && Digits.Match(input).Length == input.Length;
}
