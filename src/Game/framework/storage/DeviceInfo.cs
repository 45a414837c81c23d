/// <summary>The folders and identities of this installation.</summary>
public static class DeviceInfo
{
    private static string? _persist;

    /// <summary>The writable folder of the player's files.</summary>
    public static string PersistRootPath => _persist ??= GetDocumentsPath();

    /// <summary>The read-only folder of files that ship as they are, as a path within <see cref="Asset.Files"/>.</summary>
    public static string StreamingPath => "shipped";

    public static string GUID => UniqueGUID.getInstance().getUniqueIdetify();

    public static string GetDocumentsPath() => Folders.Data;

    public static string PersisitFullPath(string name) => Path.Combine(PersistRootPath, name);

    /// <summary>A desktop has no identifier of its own, so the installation's serves.</summary>
    public static string GetDeviceUniqueID() => GUID;

    public static string GetWPDocumentsPath() => "";
}
