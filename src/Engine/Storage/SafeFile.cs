namespace Ridgeline.Engine.Storage;

/// <summary>
/// The one way to read, replace or extend a file: whatever interrupts the write, the file is either the old one or the new one. No
/// write goes through a link found in the data folder, nor lands in a file that has another name elsewhere, so a planted link cannot
/// send the player's files anywhere else. Only files are opened, since a pipe or a device in a file's place would hold the game.
/// </summary>
public static class SafeFile
{
    /// <summary>Told the path of each file once a write of it has landed whole, for tools that watch what reaches the disk.</summary>
    public static event Action<string>? Landed;

    /// <summary>Throws an <see cref="InTheWayException"/> for what is not a file, or a link to one.</summary>
    public static byte[] ReadAllBytes(string path)
    {
        RequireFile(path);
        return File.ReadAllBytes(path);
    }

    /// <inheritdoc cref="ReadAllBytes"/>
    public static FileStream OpenRead(string path)
    {
        RequireFile(path);
        return File.OpenRead(path);
    }

    public static void Write(string path, byte[] bytes, string? keepReplacedAs = null) =>
        Write(path, stream => stream.Write(bytes), keepReplacedAs);

    /// <summary>
    /// Makes the folder when it is missing. Throws as the file system does, and then leaves nothing beside the file. With
    /// <paramref name="keepReplacedAs"/>, the file that is replaced stays under that name.
    /// </summary>
    public static void Write(string path, Action<Stream> write, string? keepReplacedAs = null)
    {
        MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".tmp";
        RequireNoFolder(path);
        try
        {
            // A temporary left by an ended process, or a link in its place, is never written through: the copy is made new.
            RemoveAnyButFolder(temporary);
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

    /// <summary>
    /// Adds to the end of a file, making it when it is missing. A link in its place is removed first and not followed; a pipe or a
    /// device is moved aside; a file with other names is replaced by a copy, since adding to it would change the others too.
    /// </summary>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        DiskEntry entry = DiskEntry.At(path);
        switch (entry.Kind)
        {
            case DiskEntryKind.Link:
                File.Delete(path);
                break;
            case DiskEntryKind.Folder:
                throw new InTheWayException(path);
            case DiskEntryKind.Other:
                Log.Warning($"{path} was not a file and was moved to {MoveAside(path)}.");
                break;
            case DiskEntryKind.File when entry.Links > 1:
                Write(path, [.. File.ReadAllBytes(path), .. bytes]);
                return;
        }

        using (FileStream stream = new(path, FileMode.Append, FileAccess.Write, FileShare.Read))
            stream.Write(bytes);
        Landed?.Invoke(path);
    }

    /// <summary>Keeps an unreadable file, or whatever stands in its place, under a free name, which it returns.</summary>
    public static string MoveAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged{number}").First(name => !Path.Exists(name));
        if (DiskEntry.At(path).Kind == DiskEntryKind.Folder)
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>True for what a missing, locked, forbidden or full place throws.</summary>
    public static bool IsFileFault(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>A file that is not a link; a missing one is not.</summary>
    public static bool IsRealFile(string path) => DiskEntry.At(path).Kind == DiskEntryKind.File;

    private static void RequireFile(string path)
    {
        if (DiskEntry.At(path, followLink: true).Kind is DiskEntryKind.Folder or DiskEntryKind.Other)
            throw new InTheWayException(path);
    }

    private static void RequireNoFolder(string path)
    {
        if (DiskEntry.At(path).Kind == DiskEntryKind.Folder)
            throw new InTheWayException(path);
    }

    private static void RemoveAnyButFolder(string path)
    {
        RequireNoFolder(path);
        if (DiskEntry.At(path).Kind != DiskEntryKind.Missing)
            File.Delete(path);
    }

    /// <summary>
    /// Inside the data folder, a link in place of a folder is replaced by a real folder, so that nothing is written where it leads;
    /// the data folder itself may be a link, as the player chose it.
    /// </summary>
    private static void MakeFolder(string folder)
    {
        if (World.Running?.Platform.DataFolder is { } data && Inside(Path.GetFullPath(data), folder) is { } within)
        {
            string reached = Path.GetFullPath(data);
            foreach (string name in within.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
            {
                reached = Path.Combine(reached, name);
                switch (DiskEntry.At(reached).Kind)
                {
                    case DiskEntryKind.Link:
                        File.Delete(reached);
                        Log.Warning($"{reached} was a link, and was replaced by a folder so that nothing is written where it leads.");
                        break;
                    case DiskEntryKind.File or DiskEntryKind.Other:
                        throw new InTheWayException(reached);
                }
            }
        }

        Directory.CreateDirectory(folder);
    }

    /// <summary>The path of <paramref name="folder"/> below <paramref name="root"/>, or null when it is not below it.</summary>
    private static string? Inside(string root, string folder)
    {
        string relative = Path.GetRelativePath(root, folder);
        bool isOutside = relative == ".." || relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return relative == "." || isOutside || Path.IsPathRooted(relative) ? null : relative;
    }
}
