using System.IO.Compression;
using kalvo;

namespace Ridgeline.ContentBuild.Tables;

/// <summary>Builds the table file from tables, texts, levels and weapons, and packs the archive that a first start unpacks.</summary>
public sealed class TableCompiler : IContentCompiler
{
    public const string ArchivePath = "shipped/ReadWritePath.zip";

    // The game unpacks the archive again whenever its bytes change, so they must not depend on when it was built.
    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public void Compile(ContentContext context)
    {
        if (TableSet.Of(context) is { IsEmpty: false } tables)
            context.Emit(ArchivePath, Pack(TableFileWriter.Write(tables.Data)));
    }

    private static byte[] Pack(byte[] tableFile) => ContentContext.Bytes(writer =>
    {
        using ZipArchive archive = new(writer.BaseStream, ZipArchiveMode.Create, leaveOpen: true);
        ZipArchiveEntry entry = archive.CreateEntry(TableFormat.Folder + TableFormat.FileName);
        entry.LastWriteTime = EntryTime;
        using Stream stream = entry.Open();
        stream.Write(tableFile);
    });
}
