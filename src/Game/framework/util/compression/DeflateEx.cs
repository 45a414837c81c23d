/*
 * Compresses a string to Base64 text, and hands the way back to Deflate.
 */
using System.IO.Compression;
using System.Text;

namespace Kx.Util;

/// <summary>UTF-8 text as a raw DEFLATE stream in Base64.</summary>
public static class DeflateEx
{
    public static string Compress(string sBuffer)
    {
        using MemoryStream pressed = new();
        // The deflater must be closed before the bytes are read, since closing writes the last
        // block; ToArray still works on the stream closed with it.
        using (DeflateStream deflater = new(pressed, CompressionMode.Compress))
            deflater.Write(Encoding.UTF8.GetBytes(sBuffer));
        return Convert.ToBase64String(pressed.ToArray());
    }

    public static string Decompress(string b64pressed) => Deflate.Decompress(b64pressed);
}
