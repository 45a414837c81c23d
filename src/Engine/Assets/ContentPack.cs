using System.Buffers;
using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;

namespace Ridgeline.Engine.Assets;

/// <summary>
/// Built content in one archive, as it ships beside the program. Each file is checked against its checksum as it is read, and the
/// archive's comment holds a checksum of its index (names, sizes and checksums), which is checked as the archive opens.
/// </summary>
public sealed class ContentPack : IContentSource, IDisposable
{
    public const string FileName = "content.pack";

    /// <summary>What the player is told when the shipped pack turns out damaged; nothing can go on without the file.</summary>
    public const string DamagedSentence = $"The game's file {FileName} is damaged; install the game again.";

    private const int CheckedPiece = 1 << 16;

    private readonly string file;
    private readonly ZipArchive archive;
    private readonly long length;

    /// <summary>
    /// Throws <see cref="InvalidDataException"/> for a file that is no pack, or whose index does not match its checksum, and an
    /// <see cref="IOException"/> for what is no file, such as a pipe, whose opening would wait for a writer that never comes. With
    /// <paramref name="mayBeUnsealed"/>, a pack written before indexes were sealed opens too, its files checked by their own checksums.
    /// </summary>
    public ContentPack(string file, bool mayBeUnsealed = false)
    {
        this.file = file;
        FileStream stream = SafeFile.OpenRead(file);
        try
        {
            length = stream.Length;
            archive = new(stream, ZipArchiveMode.Read);
        }
        catch
        {
            stream.Dispose();
            throw;
        }

        IsSealed = archive.Comment.Length > 0;
        if (IsSealed ? archive.Comment != IndexSeal(archive.Entries.Select(entry => (entry.FullName, entry.Length, entry.Crc32)))
            : !mayBeUnsealed)
        {
            archive.Dispose();
            throw new InvalidDataException($"The index of {file} does not match its checksum.");
        }
    }

    /// <summary>False for a pack of an earlier build, whose index has no checksum of its own.</summary>
    public bool IsSealed { get; }

    /// <summary>Raised with a file's path whenever one is read, from whichever pack and thread; a bench replays the same reads.</summary>
    public static event Action<string>? EntryRead;

    public IEnumerable<string> Paths => archive.Entries.Select(entry => entry.FullName);

    public static ContentPack OpenShipped() => new(Path.Combine(AppContext.BaseDirectory, "content", FileName));

    public static void Write(string file, IContentSource content) => SafeFile.Write(file, stream =>
    {
        using ZipArchive pack = new(stream, ZipArchiveMode.Create, leaveOpen: true);
        List<(string, long, uint)> index = [];
        foreach (string path in content.Paths.Order(StringComparer.Ordinal))
        {
            byte[] bytes = content.Read(path)!;
            using (Stream entry = pack.CreateEntry(path, CompressionLevel.NoCompression).Open())
                entry.Write(bytes);
            index.Add((path, bytes.Length, Crc32.HashToUInt32(bytes)));
        }

        pack.Comment = IndexSeal(index);
    });

    /// <summary>Throws <see cref="DamagedContentException"/> when the file does not match its checksum, or its bytes cannot be read.</summary>
    public byte[]? Read(string path)
    {
        lock (archive)
        {
            if (archive.GetEntry(path) is not { } entry)
                return null;
            EntryRead?.Invoke(path);
            byte[] bytes = [];
            Checked(entry, () => Crc32.HashToUInt32(bytes = Whole(entry)));
            return bytes;
        }
    }

    /// <summary>
    /// A field's models are many megabytes, which a copy of each file would leave behind as garbage while it loads. The file is
    /// checked in a pass of its own before it is read, so that a damaged count never reaches the reader.
    /// </summary>
    /// <inheritdoc cref="Read(string)"/>
    public T? Read<T>(string path, Func<BinaryReader, T> read) where T : class
    {
        lock (archive)
        {
            if (archive.GetEntry(path) is not { } entry)
                return null;
            EntryRead?.Invoke(path);
            Checked(entry, () => ChecksumOf(entry));
            return DamagedContentException.Reading(file, path, DamagedContentException.Unreadable, () =>
            {
                using BinaryReader reader = new(new BufferedStream(entry.Open()));
                return read(reader);
            });
        }
    }

    public void Dispose() => archive.Dispose();

    /// <summary>The same for the same names, sizes and checksums in the same order.</summary>
    private static string IndexSeal(IEnumerable<(string Path, long Length, uint Checksum)> entries)
    {
        Crc32 seal = new();
        Span<byte> numbers = stackalloc byte[12];
        foreach ((string path, long length, uint checksum) in entries)
        {
            seal.Append(Encoding.UTF8.GetBytes(path));
            BinaryPrimitives.WriteInt64LittleEndian(numbers, length);
            BinaryPrimitives.WriteUInt32LittleEndian(numbers[8..], checksum);
            seal.Append(numbers);
        }

        return seal.GetCurrentHashAsUInt32().ToString("x8", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A file stored as it is cannot be longer than the pack, so a size past that is believed only as far as the bytes bear it out:
    /// an index changed by hand cannot ask for more memory than the pack holds.
    /// </summary>
    private byte[] Whole(ZipArchiveEntry entry)
    {
        using Stream stream = entry.Open();
        if (entry.Length <= length)
        {
            byte[] bytes = new byte[entry.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }

        using MemoryStream grown = new();
        byte[] piece = ArrayPool<byte>.Shared.Rent(CheckedPiece);
        try
        {
            for (int read; grown.Length <= entry.Length && (read = stream.Read(piece)) > 0;)
                grown.Write(piece, 0, read);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(piece);
        }

        return grown.Length == entry.Length ? grown.ToArray() : throw new EndOfStreamException();
    }

    private static uint ChecksumOf(ZipArchiveEntry entry)
    {
        Crc32 checksum = new();
        byte[] piece = ArrayPool<byte>.Shared.Rent(CheckedPiece);
        try
        {
            using Stream stream = entry.Open();
            long left = entry.Length;
            while (left > 0)
            {
                int read = stream.Read(piece, 0, (int)Math.Min(left, piece.Length));
                if (read == 0)
                    throw new EndOfStreamException();
                checksum.Append(piece.AsSpan(0, read));
                left -= read;
            }

            return checksum.GetCurrentHashAsUInt32();
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(piece);
        }
    }

    /// <summary>
    /// A local header that names another place or size than the index counts as damage to the file as well, and so does a size no
    /// file can have, or a read that fails.
    /// </summary>
    private void Checked(ZipArchiveEntry entry, Func<uint> checksum)
    {
        if (!DamagedContentException.Reading(file, entry.FullName, DamagedContentException.Mismatched,
            () => entry.Length >= 0 && entry.Length <= Array.MaxLength && checksum() == entry.Crc32))
            throw new DamagedContentException(file, entry.FullName);
    }
}
