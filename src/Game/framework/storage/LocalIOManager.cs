/*
 * Decides which file a record belongs in and leaves reading and writing to SharedPrefs. The
 * record's own kind and file name give the path: device records go under the base path, account
 * records under AccountPath, which must be set before the first of them is used. Writing and
 * appending share Save and differ only in the file mode.
 */
namespace Kx.Data;

/// <summary>The store of local records. Once it is built, any thread may use it.</summary>
public sealed class LocalIOManager(string basePath) : ILocalIO<DataObject>
{
    private static LocalIOManager? dsManager;

    /// <summary>
    /// Building this reads or makes the installation's salt and gives it to Crypto, so a salt that
    /// cannot be had fails the construction of the store.
    /// </summary>
    private readonly SharedPrefs prefs = new();
    private string? baseAccountPath;
    private string baseNonAccountPath = basePath;

    public string AccountPath { set => baseAccountPath = value; }
    public string NonAccountPath { set => baseNonAccountPath = value; }

    /// <summary>Only the first call's path counts.</summary>
    public static LocalIOManager getInstance(string basePath) => dsManager ??= new(basePath);

    public string generatePath(string fileName, DataObject.Relevant relevant)
    {
        string? folder = relevant == DataObject.Relevant.DeviceRelevant ? baseNonAccountPath : baseAccountPath;
        // This exception reaches the caller of a read or a save, because the path is made before
        // SharedPrefs begins to turn failures into null or false.
        return Path.Combine(folder ?? throw new InvalidOperationException($"There is no account folder for '{fileName}'."), fileName);
    }

    public void generatePath(DataObject toBeSaved) => toBeSaved.Path = generatePath(toBeSaved.localFileName, toBeSaved.KindOfRelevant);

    public bool WriteToLocalFileSystem(DataObject? toBeSaved, bool crypto) => Save(toBeSaved, crypto, FileMode.Create);

    public bool AppendToLocalFileSystem(DataObject? toBeSaved, bool crypto) => Save(toBeSaved, crypto, FileMode.Append);

    /// <summary>
    /// GetType gives the runtime type, such as LocalUserData, which the JSON reader needs because
    /// DataObject is abstract.
    /// </summary>
    public DataObject? ReadFromLocalFileSystem(DataObject tobeLoaded, bool decrypto) =>
        prefs.loadValue(generatePath(tobeLoaded.localFileName, tobeLoaded.KindOfRelevant), tobeLoaded.GetType(), decrypto);

    private bool Save(DataObject? record, bool encrypt, FileMode mode)
    {
        if (record is null)
            return false;
        // Must precede saveValue, which writes to the Path that is set here.
        generatePath(record);
        return prefs.saveValue(record, encrypt, mode);
    }
}
