/*
 * Encrypts and decrypts text under a key derived from a pass phrase and the shared _salt. Both
 * directions build their cipher in CreateCipher, and the vector travels in front of the cipher
 * text so that decryption can read it back. The salt must be the same at both times; SharedPrefs
 * sets it when it is built. Empty input and malformed data raise exceptions.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

/// <summary>AES-256-CBC as Base64 of: the vector's length (4 bytes, little-endian), the vector, the cipher text.</summary>
public static class Crypto
{
    /// <summary>
    /// This count and the key length both shape the key, so changing either makes records that are
    /// already stored unreadable.
    /// </summary>
    private const int KeyIterations = 1000;
    private const int KeyBytes = 32;

    public static byte[] _salt
    {
        // The default is fetched on the first read, and only if no salt has been set by then.
        get => field ??= Encoding.ASCII.GetBytes(StorageSettings.DefaultSalt);
        set;
    }

    public static string EncryptStringAES(string plainText, string sharedSecret)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        using Aes cipher = CreateCipher(sharedSecret);
        byte[] vectorLength = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(vectorLength, cipher.IV.Length);
        // Each call has a new cipher with a new random vector, so equal texts give different
        // results. For "hello", 4 bytes of length, 16 of vector and one padded block of 16 make 36
        // bytes, or 48 Base64 characters.
        return Convert.ToBase64String([.. vectorLength, .. cipher.IV, .. cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), cipher.IV)]);
    }

    public static string DecryptStringAES(string cipherText, string sharedSecret)
    {
        ArgumentException.ThrowIfNullOrEmpty(cipherText);
        using Aes cipher = CreateCipher(sharedSecret);
        byte[] bytes = Convert.FromBase64String(cipherText);
        using MemoryStream stream = new(bytes);
        byte[] vector = ReadByteArray(stream);
        // ReadByteArray has left the stream just behind the vector, at 20 for a vector of 16
        // bytes, and the cipher text is all that follows.
        return Encoding.UTF8.GetString(cipher.DecryptCbc(bytes.AsSpan((int)stream.Position), vector));
    }

    /// <summary>The first bytes of the key stream that the pass phrase and the salt give.</summary>
    public static byte[] DeriveKey(string sharedSecret, byte[] salt, int length) =>
        Rfc2898DeriveBytes.Pbkdf2(sharedSecret, salt, KeyIterations, HashAlgorithmName.SHA1, length);

    private static byte[] ReadByteArray(Stream s)
    {
        // The reader is not disposed, because that would close the stream whose position the
        // caller still needs.
        BinaryReader reader = new(s);
        if (s.Length - s.Position < sizeof(int))
            throw new InvalidDataException("Stream did not contain properly formatted byte array");
        int length = reader.ReadInt32();
        // ReadBytes would quietly return fewer bytes at the end of the stream, so the length is
        // checked first. With 32 bytes left, a length of 33 is refused.
        if (length < 0 || length > s.Length - s.Position)
            throw new InvalidDataException("Did not read byte array properly");
        return reader.ReadBytes(length);
    }

    /// <summary>
    /// The caller owns the cipher and disposes it. An empty secret throws before any key is
    /// derived.
    /// </summary>
    private static Aes CreateCipher(string sharedSecret)
    {
        ArgumentException.ThrowIfNullOrEmpty(sharedSecret);
        Aes cipher = Aes.Create();
        cipher.Key = DeriveKey(sharedSecret, _salt, KeyBytes);
        return cipher;
    }
}
