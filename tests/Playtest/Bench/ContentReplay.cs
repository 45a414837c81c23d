using System.IO.Compression;

namespace Ridgeline.Playtest.Bench;

/// <summary>
/// Notes each file that the game's thread reads from its pack, with the frame in which it did, and times reading the same files
/// again and unpacking as many bytes: the yardstick for a load or a start, whose time is that of the game's thread too. It is made
/// on the game's thread.
/// </summary>
internal sealed class ContentReplay : IDisposable
{
    private const int Tries = 5;

    private readonly Func<int> frame;
    private readonly int gameThread = Environment.CurrentManagedThreadId;
    private readonly List<(int Frame, string Path)> reads = [];
    private bool isReplaying;

    public ContentReplay(Func<int> frame)
    {
        this.frame = frame;
        ContentPack.EntryRead += Note;
    }

    /// <summary>
    /// For the files read in those frames, the median of a few tries on the <see cref="WorkClock"/>. The unpacking inflates a copy
    /// of the files that was deflated beforehand.
    /// </summary>
    public double Seconds(Range frames)
    {
        string[] paths;
        lock (reads)
            paths = [.. reads.Where(read => read.Frame >= frames.Start.Value && read.Frame < frames.End.Value).Select(read => read.Path)];
        isReplaying = true;
        using ContentPack pack = ContentPack.OpenShipped();
        byte[] packed = Deflated(paths.Select(path => pack.Read(path)!));
        double[] tries = [.. Enumerable.Range(0, Tries).Select(_ => WorkClock.Time(() => Replay(pack, paths, packed))).Order()];
        isReplaying = false;
        return tries[Tries / 2];
    }

    public void Dispose() => ContentPack.EntryRead -= Note;

    private void Note(string path)
    {
        if (isReplaying || Environment.CurrentManagedThreadId != gameThread)
            return;
        lock (reads)
            reads.Add((frame(), path));
    }

    private static void Replay(ContentPack pack, string[] paths, byte[] packed)
    {
        foreach (string path in paths)
            pack.Read(path);
        using DeflateStream inflating = new(new MemoryStream(packed), CompressionMode.Decompress);
        inflating.CopyTo(Stream.Null);
    }

    private static byte[] Deflated(IEnumerable<byte[]> files)
    {
        MemoryStream packed = new();
        using (DeflateStream deflating = new(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            foreach (byte[] file in files)
                deflating.Write(file);
        }

        return packed.ToArray();
    }
}
