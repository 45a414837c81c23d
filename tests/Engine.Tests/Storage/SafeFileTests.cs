/*
 * Checks writing, appending and looking up entries against real files in a temporary folder. Each
 * test first sets up an obstacle, such as a full disk, a link, a second name, a pipe or a stale
 * copy, then calls SafeFile or DiskEntry. It then compares the bytes at FilePath, and often those
 * of a bystander called "elsewhere", which must stay as they were. Several tests also list the
 * folder or look for leftovers, since a correct result with a stray copy beside it counts as a
 * failure.
 */
namespace Ridgeline.Engine.Tests.Storage;

public sealed class SafeFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ridgeline-safe-");

    private string FilePath => Path.Combine(folder.FullName, "record.bin");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(0)]
    [InlineData(70000)]
    public void AWriteThatRunsOutOfRoomLeavesTheOldFileWholeAndNothingBesideIt(int writtenBeforeTheDiskIsFull)
    {
        SafeFile.Write(FilePath, [1, 2, 3]);

        IOException full = Assert.Throws<IOException>(() => SafeFile.Write(FilePath, stream =>
        {
            stream.Write(new byte[writtenBeforeTheDiskIsFull]);
            throw new IOException("No space left on device");
        }));

        Assert.Equal("No space left on device", full.Message);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(FilePath));
        // The listing holds the target alone, so the unfinished copy must have been removed too.
        Assert.Equal([FilePath], Directory.GetFiles(folder.FullName));
    }

    /// <summary>A link planted where the write makes its copy, where the file lands, or where it is added to.</summary>
    [Theory]
    [InlineData("record.bin.tmp", "write")]
    [InlineData("record.bin", "write")]
    [InlineData("record.bin", "write, keeping the old one")]
    [InlineData("record.bin", "append")]
    public void NoWriteGoesThroughALinkAndEachLandsARealFile(string linkName, string how)
    {
        string outside = Path.Combine(folder.FullName, "elsewhere");
        File.WriteAllBytes(outside, [9, 9]);
        File.CreateSymbolicLink(Path.Combine(folder.FullName, linkName), outside);

        if (how == "append")
            SafeFile.Append(FilePath, [1, 2]);
        else
            SafeFile.Write(FilePath, [1, 2], how == "write" ? null : FilePath + ".bak");

        // A write through the link would change 0909. The append gives 0102 and not 09090102, so
        // what the link points to is not carried over either.
        Assert.Equal(("0909", "0102"), (Convert.ToHexString(File.ReadAllBytes(outside)), Convert.ToHexString(File.ReadAllBytes(FilePath))));
        // The exact listing also proves that the planted link is gone and that a replaced link is
        // not kept as ".bak".
        Assert.Equal([outside, FilePath], Directory.GetFiles(folder.FullName).Order(StringComparer.Ordinal));
        Assert.True(SafeFile.IsRealFile(FilePath));
    }

    /// <summary>A second name of the file elsewhere, or a pipe in its place, which would hold the open until it has a reader.</summary>
    [Theory]
    [InlineData("hard link", "0909", "09090102")]
    [InlineData("pipe", null, "0102")]
    public void AnAppendChangesNoOtherNameOfTheFileAndWaitsOnNoPipe(string obstacle, string? outsideAfter, string after)
    {
        string outside = Path.Combine(folder.FullName, "elsewhere");
        if (obstacle == "pipe")
            Obstacles.MakePipe(FilePath);
        else
        {
            File.WriteAllBytes(outside, [9, 9]);
            Obstacles.MakeSecondName(FilePath, outside);
        }

        Obstacles.EndsSoon(() => SafeFile.Append(FilePath, [1, 2]));
        // Appending nothing must leave the bytes as the first append left them.
        SafeFile.Append(FilePath, []);

        Assert.Equal(after, Convert.ToHexString(File.ReadAllBytes(FilePath)));
        Assert.Equal(DiskEntryKind.File, DiskEntry.At(FilePath).Kind);
        // The pipe is moved aside under a new name. The hard-linked file drops to one link because
        // FilePath no longer shares it.
        if (outsideAfter is null)
            Assert.Equal(DiskEntryKind.Other, DiskEntry.At(FilePath + ".damaged1").Kind);
        else
            Assert.Equal((outsideAfter, 1), (Convert.ToHexString(File.ReadAllBytes(outside)), DiskEntry.At(outside).Links));
    }

    [Theory]
    [InlineData("file", DiskEntryKind.File, 2)]
    [InlineData("folder", DiskEntryKind.Folder, 2)]
    [InlineData("link", DiskEntryKind.Link, 1)]
    [InlineData("pipe", DiskEntryKind.Other, 1)]
    [InlineData("missing/below", DiskEntryKind.Missing, 0)]
    [InlineData("file/below", DiskEntryKind.Missing, 0)]
    public void WhatStandsAtAPathIsToldWithoutOpeningIt(string name, DiskEntryKind kind, int links)
    {
        string Named(string entry) => Path.Combine(folder.FullName, entry);
        File.WriteAllBytes(Named("file"), []);
        Obstacles.MakeSecondName(Named("file2"), Named("file"));
        Directory.CreateDirectory(Named("folder"));
        File.CreateSymbolicLink(Named("link"), Named("file"));
        Obstacles.MakePipe(Named("pipe"));

        Assert.Equal((kind, links), (DiskEntry.At(Named(name)).Kind, DiskEntry.At(Named(name)).Links));
    }

    [Fact]
    public void AStaleCopyIsReplacedAndTheReplacedFileCanBeKept()
    {
        SafeFile.Write(FilePath, [1]);
        // The stale copy is longer than the new content, so bytes left over from it would show in
        // the result.
        File.WriteAllBytes(FilePath + ".tmp", [7, 7, 7, 7]);

        // The first write keeps 01 and the second must replace that with 02, so an existing ".bak"
        // is no obstacle.
        SafeFile.Write(FilePath, [2], keepReplacedAs: FilePath + ".bak");
        SafeFile.Write(FilePath, [3], keepReplacedAs: FilePath + ".bak");

        Assert.Equal(("03", "02"), (Convert.ToHexString(File.ReadAllBytes(FilePath)), Convert.ToHexString(File.ReadAllBytes(FilePath + ".bak"))));
        Assert.False(File.Exists(FilePath + ".tmp"));
    }
}
