using System.IO.Compression;

namespace Ridgeline.Engine.Assets;

/// <summary>Built content in one archive, as it ships beside the program.</summary>
public sealed class ContentPack(string file) : IContentSource, IDisposable
{
    public const string FileName = "content.pack";

    private readonly ZipArchive archive = ZipFile.OpenRead(file);

    /// <summary>Raised with a file's path whenever one is read, from whichever pack and thread; a bench replays the same reads.</summary>
    public static event Action<string>? EntryRead;

    public IEnumerable<string> Paths => archive.Entries.Select(entry => entry.FullName);

    public static ContentPack OpenShipped() => new(Path.Combine(AppContext.BaseDirectory, "content", FileName));

    public static void Write(string file, IContentSource content) => SafeFile.Write(file, stream =>
    {
        using ZipArchive pack = new(stream, ZipArchiveMode.Create, leaveOpen: true);
        foreach (string path in content.Paths.Order(StringComparer.Ordinal))
        {
            using Stream entry = pack.CreateEntry(path, CompressionLevel.NoCompression).Open();
            entry.Write(content.Read(path));
        }
    });

    public byte[]? Read(string path)
    {
        lock (archive)
        {
            if (archive.GetEntry(path) is not { } entry)
                return null;
            EntryRead?.Invoke(path);
            byte[] bytes = new byte[entry.Length];
            using Stream stream = entry.Open();
            stream.ReadExactly(bytes);
            return bytes;
        }
    }

    /// <summary>A field's models are many megabytes, which a copy of each file would leave behind as garbage while it loads.</summary>
    public T? Read<T>(string path, Func<BinaryReader, T> read) where T : class
    {
        lock (archive)
        {
            if (archive.GetEntry(path) is not { } entry)
                return null;
            EntryRead?.Invoke(path);
            using BinaryReader reader = new(new BufferedStream(entry.Open()));
            return read(reader);
        }
    }

    public void Dispose() => archive.Dispose();
}
