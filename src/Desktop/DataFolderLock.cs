namespace Ridgeline.Desktop;

/// <summary>
/// Keeps a second game off the data folder while this one runs, since both would write the same record and the later would wipe
/// the other's progress. The lock is the system's own on an open file, so it goes with the process, however that ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "ridgeline.lock";

    private readonly FileStream held;

    private DataFolderLock(FileStream held) => this.held = held;

    /// <summary>Throws a <see cref="StartException"/> while another game holds the folder.</summary>
    public static DataFolderLock Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            // Only a file of our own is opened: a link could lead out of the folder and a pipe would hold the start.
            if (DiskEntry.At(path).Kind is not (DiskEntryKind.File or DiskEntryKind.Missing or DiskEntryKind.Folder))
                File.Delete(path);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (DiskEntry.At(path).Kind == DiskEntryKind.File)
        {
            throw new StartException(
                $"The data folder '{folder}' is in use by another Ridgeline; close that game first, or choose another folder with --data.");
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            throw new StartException($"Ridgeline cannot use {path} to keep a second game off its data folder; move it away.");
        }
    }

    public void Dispose() => held.Dispose();
}
