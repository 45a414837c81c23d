using System.IO.Compression;
using kalvo;

namespace Ridgeline.Playtest;

/// <summary>Reads the tables straight from built content, where no game is started to install them.</summary>
public static class TableArchive
{
    public static TableData Unpack(IContentSource content) => DataManager.Instance.Stream2Config(new MemoryStream(FileBytes(content)))!;

    /// <summary>The table file as the archive holds it.</summary>
    public static byte[] FileBytes(IContentSource content)
    {
        using ZipArchive archive = new(new MemoryStream(content.Read("shipped/ReadWritePath.zip")!));
        using Stream entry = archive.GetEntry(TableFormat.Folder + TableFormat.FileName)!.Open();
        using MemoryStream file = new();
        entry.CopyTo(file);
        return file.ToArray();
    }
}
