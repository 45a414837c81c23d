namespace Ridgeline.Engine.Storage;

/// <summary>The one way to replace a file: whatever interrupts the write, the file is either the old one or the new one.</summary>
public static class SafeFile
{
    public static void Write(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>Makes the folder when it is missing. Throws as the file system does, and then leaves nothing beside the file.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".tmp";
        try
        {
            using (FileStream stream = File.Create(temporary))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            // On a full disk the unfinished copy holds room that the next write of this or another file may need.
            if (File.Exists(temporary))
                File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Keeps an unreadable file under a free name, which it returns, so that the next write cannot destroy it.</summary>
    public static string MoveAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged{number}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        return aside;
    }

    /// <summary>True for what a missing, locked, forbidden or full place throws.</summary>
    public static bool IsFileFault(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
