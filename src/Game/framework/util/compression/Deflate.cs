/*
 * Turns Base64 text back into a string by decoding it, inflating the raw DEFLATE bytes and reading
 * them as UTF-8. Text that is not Base64 throws a FormatException.
 */
using System.IO.Compression;
using System.Text;

namespace Kx.Util;

public static class Deflate
{
    /// <summary>Reads what <see cref="DeflateEx.Compress"/> writes.</summary>
    public static string Decompress(string b64pressed)
    {
        using DeflateStream inflater = new(new MemoryStream(Convert.FromBase64String(b64pressed)), CompressionMode.Decompress);
        using MemoryStream plain = new();
        inflater.CopyTo(plain);
        return Encoding.UTF8.GetString(plain.ToArray());
    }
}
