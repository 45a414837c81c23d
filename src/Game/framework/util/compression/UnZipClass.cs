using System.IO.Compression;

namespace Kx.Util;

public sealed class UnZipClass
{
    /// <summary>
    /// Unpacks over what is there, leaving the folder <paramref name="exclude"/> out of the paths. False when an entry could not
    /// be written or would leave the target folder; the others are still unpacked. Throws when the archive cannot be opened.
    /// </summary>
    public bool UnZip(string ZippedFile, string TargetFile, string? exclude)
    {
        string root = Path.GetFullPath(TargetFile + Path.DirectorySeparatorChar);
        using ZipArchive archive = ZipFile.OpenRead(ZippedFile);
        bool allWritten = true;
        foreach (ZipArchiveEntry entry in archive.Entries.Where(entry => entry.Name.Length > 0))
        {
            string name = string.IsNullOrEmpty(exclude) ? entry.FullName : entry.FullName.Replace(exclude + "/", "");
            allWritten &= TryExtract(entry, root, name);
        }

        return allWritten;
    }

    private static bool TryExtract(ZipArchiveEntry entry, string root, string name)
    {
        try
        {
            string path = Path.GetFullPath(name, root);
            if (!path.StartsWith(root, StringComparison.Ordinal))
                return false;
            using Stream content = entry.Open();
            SafeFile.Write(path, content.CopyTo);
            return true;
        }
        catch (Exception exception) when (exception.IsFileFault() || exception is InvalidDataException or ArgumentException)
        {
            return false;
        }
    }
}
