/*
 * Gives MD5 digests of texts, taken as UTF-8, and of files, as hexadecimal text. UniqueGUID makes
 * the device id from the text form.
 */
using System.Security.Cryptography;
using System.Text;

public static class MessageDigest_Algorithm
{
    /// <summary>Lower-case hexadecimal.</summary>
    public static string getMd5Hash(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>
    /// Case is ignored, so the upper-case form that getFileMd5Hash returns is accepted as well.
    /// </summary>
    public static bool verifyMd5Hash(string input, string hash) => getMd5Hash(input).Equals(hash, StringComparison.OrdinalIgnoreCase);

    /// <summary>Upper-case hexadecimal; empty when the file cannot be read.</summary>
    public static string getFileMd5Hash(string pathName)
    {
        try
        {
            using FileStream file = SafeFile.OpenRead(pathName);
            return Convert.ToHexString(MD5.HashData(file));
        }
        catch (Exception exception) when (exception.IsFileFault() || exception is ArgumentException)
        {
            // A real digest has 32 digits, so a caller can tell this result from one.
            return "";
        }
    }
}
