namespace Ridgeline.Engine.Storage;

/// <summary>
/// The one way to replace or extend a file: whatever interrupts the write, the file is either the old one or the new one. No write
/// goes through a link found in the data folder, so a planted link cannot send the player's files anywhere else.
/// </summary>
public static class SafeFile
{
    /// <summary>Told the path of each file once a write of it has landed whole, for tools that watch what reaches the disk.</summary>
    public static event Action<string>? Landed;

    public static void Write(string path, byte[] bytes, string? keepReplacedAs = null) =>
        Write(path, stream => stream.Write(bytes), keepReplacedAs);

    /// <summary>
    /// Makes the folder when it is missing. Throws as the file system does, and then leaves nothing beside the file. With
    /// <paramref name="keepReplacedAs"/>, the file that is replaced stays under that name.
    /// </summary>
    public static void Write(string path, Action<Stream> write, string? keepReplacedAs = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".tmp";
        try
        {
            // A temporary left by an ended process, or a link in its place, is never written through: the copy is made new.
            RemoveFileOrLink(temporary);
            using (FileStream stream = new(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            // The rename replaces a link at the place itself, never what it points to; only a real file is worth keeping.
            if (keepReplacedAs is not null && IsRealFile(path))
                File.Replace(temporary, path, keepReplacedAs);
            else
                File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            // On a full disk the unfinished copy holds room that the next write of this or another file may need.
            if (IsRealFile(temporary))
                File.Delete(temporary);
            throw;
        }

        Landed?.Invoke(path);
    }

    /// <summary>Adds to the end of a file, making it when it is missing. A link in its place is removed first and not followed.</summary>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
        using (FileStream stream = new(path, FileMode.Append, FileAccess.Write, FileShare.Read))
            stream.Write(bytes);
        Landed?.Invoke(path);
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

    /// <summary>A file that is not a link; a missing one is not.</summary>
    public static bool IsRealFile(string path) => new FileInfo(path) is { Exists: true, LinkTarget: null };

    private static void RemoveFileOrLink(string path)
    {
        FileInfo entry = new(path);
        if (entry.LinkTarget is not null || entry.Exists)
            entry.Delete();
    }
}
