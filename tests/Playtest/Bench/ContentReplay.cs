using System.Diagnostics;
using System.IO.Compression;

namespace Ridgeline.Playtest.Bench;

/// <summary>
/// Notes each file that the game reads from its pack, with the frame in which it did, and times reading the same files again and
/// unpacking as many bytes: the yardstick for a load or a start.
/// </summary>
internal sealed class ContentReplay : IDisposable
{
    private const int Tries = 5;

    private readonly Func<int> frame;
    private readonly List<(int Frame, string Path)> reads = [];
    private bool isReplaying;

    public ContentReplay(Func<int> frame)
    {
        this.frame = frame;
        ContentPack.EntryRead += Note;
    }

    /// <summary>
    /// For the files read in that frame or later, the median of a few tries. The unpacking inflates a copy of the files that was
    /// deflated beforehand.
    /// </summary>
    public double Seconds(int first = 0)
    {
        string[] paths;
        lock (reads)
            paths = [.. reads.Where(read => read.Frame >= first).Select(read => read.Path)];
        isReplaying = true;
        using ContentPack pack = ContentPack.OpenShipped();
        byte[] packed = Deflated(paths.Select(path => pack.Read(path)!));
        double[] tries = [.. Enumerable.Range(0, Tries).Select(_ => Time(() => Replay(pack, paths, packed))).Order()];
        isReplaying = false;
        return tries[Tries / 2];
    }

    public void Dispose() => ContentPack.EntryRead -= Note;

    private void Note(string path)
    {
        if (isReplaying)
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

    private static double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
