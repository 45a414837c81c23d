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
        Assert.Equal([FilePath], Directory.GetFiles(folder.FullName));
    }
}
