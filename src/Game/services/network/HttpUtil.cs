/*
 * Escapes text into the server's ASCII form and splits a query string into names and values.
 * Encoding runs from string to bytes to single characters, each step handing down to the next,
 * while ParseUrl cuts the query off the address and passes it to ParseParameter. Nothing is kept
 * between calls.
 */
using System.Collections.Specialized;
using System.Text;
using System.Text.RegularExpressions;

namespace Kx.Network;

/// <summary>The server's form of URL encoding, in which a character beyond ASCII is "%u" and four digits.</summary>
public static partial class HttpUtil
{
    private const string Unescaped = "!'()*-._";
    private const string HexDigits = "0123456789abcdef";

    /// <summary>
    /// A value needs at least one character, so "a=&amp;b=2" yields only b. It may hold further
    /// equals signs: "a=b=c" gives a the value "b=c".
    /// </summary>
    [GeneratedRegex(@"(^|&)?(\w+)=([^&]+)(&|$)?")]
    private static partial Regex Pair { get; }

    public static string? UrlEncodeUnicode(string? text) => text is null ? null : Encoding.ASCII.GetString(UrlEncodeUnicodeToBytes(text));

    public static byte[] UrlEncodeUnicodeToBytes(string text)
    {
        using MemoryStream encoded = new();
        foreach (char c in text)
            UrlEncodeChar(c, encoded, isUnicode: true);
        return encoded.ToArray();
    }

    /// <summary>
    /// The arms are tried from the top. With isUnicode, é (hex E9) stops at the second and becomes
    /// "%u00e9"; without it, it falls through to the last and becomes "%e9".
    /// </summary>
    public static void UrlEncodeChar(char c, Stream result, bool isUnicode) => result.Write(Encoding.ASCII.GetBytes(c switch
    {
        > '\xFF' when !isUnicode => throw new ArgumentOutOfRangeException(nameof(c), "c must be less than 256"),
        > '\x7F' when isUnicode => "%u" + Hex(c >> 12) + Hex(c >> 8) + Hex(c >> 4) + Hex(c),
        ' ' => "+",
        _ when char.IsAsciiLetterOrDigit(c) || Unescaped.Contains(c) => c.ToString(),
        _ => "%" + Hex(c >> 4) + Hex(c),
    }));

    /// <summary>
    /// The mask keeps the lowest four bits, so callers need only shift the wanted digit down.
    /// </summary>
    private static char Hex(int value) => HexDigits[value & 0xF];

    /// <summary>The values are left as they are, undecoded.</summary>
    public static void ParseUrl(string url, out string baseUrl, out NameValueCollection nvc)
    {
        string[] halves = url.Split('?', 2);
        baseUrl = halves[0];
        ParseParameter(halves.ElementAtOrDefault(1) ?? "", out nvc);
    }

    public static void ParseParameter(string argus, out NameValueCollection nvc)
    {
        nvc = [];
        // Add keeps a repeated name's values together: "a=1&a=2" reads back as "1,2".
        foreach (Match pair in Pair.Matches(argus))
            nvc.Add(pair.Groups[2].Value, pair.Groups[3].Value);
    }
}
