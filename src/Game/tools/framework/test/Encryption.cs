using System.IO.Compression;
using System.Security.Cryptography;

namespace Kx.Test;

/// <summary>
/// Opens a configuration package: a 16-byte salt, a 16-byte vector, then a zip archive under AES-128-CBC, whose key the pass
/// phrase and the salt give as the saved records' keys are given.
/// </summary>
public static class Encryption
{
    public const int IV_SIZE = 16;

    /// <summary>In bits.</summary>
    public const int ENC_KEY_SIZE = 128;

    /// <summary>In bits.</summary>
    public const int ENC_BLOCK_SIZE = 128;

    public const string FILE_EXTENTION = ".res";

    private const int SaltSize = 16;
    private const int ReadSize = 1024;

    /// <summary>A file that cannot be read throws; a package that cannot be opened gives null.</summary>
    public static OrderedDictionary<string, MemoryStream>? ProcessDecryption(string path, string passPhrase) =>
        ProcessDecryption(File.ReadAllBytes(path), passPhrase);

    /// <summary>The archive's texts by entry name, in the archive's order; null for a wrong pass phrase or a damaged package.</summary>
    public static OrderedDictionary<string, MemoryStream>? ProcessDecryption(byte[] bytes, string passPhrase)
    {
        try
        {
            MemoryStream result = new();
            using MemoryStream source = new(bytes, writable: false);
            if (!DecryptData(result, source, passPhrase))
                throw new InvalidDataException("Decrypt");
            return UnzipData(result);
        }
        catch (Exception exception) when (exception is CryptographicException or InvalidDataException or EndOfStreamException
            or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Appends the plain bytes to the result and rewinds it. False only when there is no source.</summary>
    public static bool DecryptData(Stream result, Stream? source, string passPhrase)
    {
        if (source is null)
            return false;
        using Aes cipher = Aes.Create();
        (cipher.KeySize, cipher.BlockSize, cipher.Mode, cipher.Padding) = (ENC_KEY_SIZE, ENC_BLOCK_SIZE, CipherMode.CBC, PaddingMode.PKCS7);
        byte[] salt = new byte[SaltSize];
        source.ReadExactly(salt);
        byte[] vector = new byte[IV_SIZE];
        source.ReadExactly(vector);
        cipher.Key = Crypto.DeriveKey(passPhrase, salt, ENC_KEY_SIZE / 8);
        cipher.IV = vector;

        using (CryptoStream plain = new(source, cipher.CreateDecryptor(), CryptoStreamMode.Read, leaveOpen: true))
        {
            byte[] buffer = new byte[ReadSize];
            int read;
            while ((read = plain.Read(buffer)) > 0)
                result.Write(buffer, 0, read);
        }

        result.Position = 0;
        return true;
    }

    /// <summary>Each entry by its file name without the extension. Two entries of one name are an error.</summary>
    public static OrderedDictionary<string, MemoryStream> UnzipData(MemoryStream stream)
    {
        OrderedDictionary<string, MemoryStream> entries = [];
        using ZipArchive archive = new(stream, ZipArchiveMode.Read, leaveOpen: true);
        foreach (ZipArchiveEntry entry in archive.Entries.Where(entry => entry.Name.Length > 0))
        {
            MemoryStream text = new();
            using (Stream content = entry.Open())
                content.CopyTo(text);
            text.Position = 0;
            entries.Add(Path.GetFileNameWithoutExtension(entry.Name), text);
        }

        return entries;
    }
}
