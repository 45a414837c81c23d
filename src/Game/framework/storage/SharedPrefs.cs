/*
 * Converts records to JSON and back, with Crypto in between when encryption is asked for. Loading
 * and saving run inside Attempt, which turns any exception into the default value, so callers
 * check the result and catch nothing. The constructor must have run before encrypted records are
 * handled, because it gives Crypto the installation's salt.
 */
using System.Text;

namespace Kx.Data;

/// <summary>Turns records into JSON files, encrypted on request, and back. Failures give false or null.</summary>
public sealed class SharedPrefs
{
    /// <summary>
    /// When this is empty, Crypto throws, so encrypted loads give null and encrypted saves false,
    /// while plain records still work.
    /// </summary>
    private readonly string SharedSecret = StorageSettings.PassPhrase;

    /// <summary>
    /// The salt is static in Crypto and so changes for the whole process. This runs outside
    /// Attempt, so a salt failure reaches whoever builds the object.
    /// </summary>
    public SharedPrefs() => Crypto._salt = new salt().getSalt();

    /// <summary>Reads one record from each line, and skips the lines that hold none.</summary>
    public static List<T> loadValue<T>(byte[] memory) =>
        [.. Encoding.UTF8.GetString(memory).Split('\n').Select(line => Attempt(() => Json.Read(line, typeof(T)))).OfType<T>()];

    public DataObject? loadValue(string path, Type type, bool decrypt) => Attempt(() =>
    {
        using StreamReader reader = new(SafeFile.OpenRead(path));
        string text = reader.ReadToEnd();
        // JSON that yields something other than a DataObject gives null, like a failed read.
        return Json.Read(decrypt ? Crypto.DecryptStringAES(text, SharedSecret) : text, type) as DataObject;
    });

    public bool saveValue(DataObject? save, bool encrypt, FileMode mode) => save is not null && Attempt(() =>
    {
        string json = Json.Write(save);
        byte[] bytes = Encoding.UTF8.GetBytes(encrypt ? Crypto.EncryptStringAES(json, SharedSecret) : json);
        if (mode == FileMode.Append)
            SafeFile.Append(save.Path, bytes);
        else
            SafeFile.Write(save.Path, bytes);
        return true;
    });

    private static T? Attempt<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception)
        {
            // Null for a record and false for a save; the cause is not logged.
            return default;
        }
    }
}
