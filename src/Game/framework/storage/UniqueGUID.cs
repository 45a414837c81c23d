/*
 * Supplies the device id and keeps it in memory after the first request. If the file exists, its
 * text is digested; otherwise a new GUID is written first and then digested. Both ways hash the
 * same text, so the id stays the same from one start to the next for as long as the file does.
 */
using System.Text;

/// <summary>The device id: the digest of a GUID that is made once and kept in a file.</summary>
public sealed class UniqueGUID
{
    public const string UNIQUE_NAME = "id.bin";
    public const int UNIQUELENGTH = 32;

    private static UniqueGUID? _guid;

    private readonly string UNIQUE_PATH = DeviceInfo.PersisitFullPath(UNIQUE_NAME);
    private string? _unique;

    public static UniqueGUID getInstance() => _guid ??= new();

    public string getUniqueIdetify() => _unique ??= isExist() ? ReadUniqueIdentify() : GenerateUniqueIdentify();

    public bool isExist() => File.Exists(UNIQUE_PATH);

    private string ReadUniqueIdentify()
    {
        using FileStream file = SafeFile.OpenRead(UNIQUE_PATH);
        using MemoryStream bytes = new();
        // The second argument is the size of the copy buffer and not a limit: the file's GUID has
        // 36 characters, and all of them are read.
        file.CopyTo(bytes, UNIQUELENGTH);
        return MessageDigest_Algorithm.getMd5Hash(Encoding.UTF8.GetString(bytes.ToArray()));
    }

    private string GenerateUniqueIdentify()
    {
        string unique = Guid.NewGuid().ToString();
        // Saving comes first, so if it throws, no id is returned or remembered, and the next
        // request tries again.
        saveToFile(unique);
        return MessageDigest_Algorithm.getMd5Hash(unique);
    }

    private void saveToFile(string unique) => SafeFile.Write(UNIQUE_PATH, Encoding.UTF8.GetBytes(unique));
}
