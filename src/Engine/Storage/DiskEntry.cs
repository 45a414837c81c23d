using System.Runtime.InteropServices;

namespace Ridgeline.Engine.Storage;

/// <summary>What stands at a path, found without opening it: opening a pipe or a device waits for a partner that may never come.</summary>
public readonly record struct DiskEntry(DiskEntryKind Kind, int Links)
{
    private const int CurrentFolder = -100;
    private const int LinkNotFollowed = 0x100;
    private const uint TypeModeAndLinks = 0x7;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;

    private static bool hasStatus = OperatingSystem.IsLinux();

    /// <summary>With <paramref name="followLink"/>, a link gives what it leads to.</summary>
    public static DiskEntry At(string path, bool followLink = false)
    {
        if (hasStatus)
        {
            try
            {
                return FromStatus(path, followLink);
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                hasStatus = false;
            }
        }

        return FromFileSystemInfo(path, followLink);
    }

    // The status record has the same layout on every processor: the link count is a 32-bit number at byte 16, the mode 16 bits at 28.
    private static DiskEntry FromStatus(string path, bool followLink)
    {
        byte[] status = new byte[256];
        if (Status(CurrentFolder, path, followLink ? 0 : LinkNotFollowed, TypeModeAndLinks, status) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return new(error is NoSuchEntry or NotAFolder ? DiskEntryKind.Missing : DiskEntryKind.Unknown, 0);
        }

        int links = (int)BitConverter.ToUInt32(status, 16);
        DiskEntryKind kind = (BitConverter.ToUInt16(status, 28) & 0xF000) switch
        {
            0x8000 => DiskEntryKind.File,
            0x4000 => DiskEntryKind.Folder,
            0xA000 => DiskEntryKind.Link,
            _ => DiskEntryKind.Other,
        };
        return new(kind, links);
    }

    /// <summary>Where the system gives no status record, pipes and devices pass for files and the link count is taken as one.</summary>
    private static DiskEntry FromFileSystemInfo(string path, bool followLink)
    {
        FileSystemInfo entry = Directory.Exists(path) ? new DirectoryInfo(path) : new FileInfo(path);
        if (entry.LinkTarget is not null && !followLink)
            return new(DiskEntryKind.Link, 1);
        if (Directory.Exists(path))
            return new(DiskEntryKind.Folder, 1);
        return File.Exists(path) ? new(DiskEntryKind.File, 1) : new(DiskEntryKind.Missing, 0);
    }

    [DllImport("libc.so.6", EntryPoint = "statx", SetLastError = true)]
    private static extern int Status(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
}
