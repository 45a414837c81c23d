using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;

namespace Ridgeline.TestKit;

/// <summary>Where a content pack on disk can be damaged: in a file's bytes, or in what the archive says of the file.</summary>
public enum PackPart
{
    /// <summary>Bytes in the middle of the file's contents.</summary>
    Contents,

    /// <summary>The checksum of the file in the archive's index.</summary>
    Checksum,

    /// <summary>The length of the name in the header before the file's contents, which moves where the contents are found.</summary>
    Header,

    /// <summary>The first letter of the file's name in the archive's index.</summary>
    IndexName,

    /// <summary>
    /// The file's size in the index, made the largest that the field holds, and the index's checksum made again to match, as anyone
    /// can who edits the pack on purpose.
    /// </summary>
    Size,

    /// <summary>
    /// The file's size in the index made larger than the whole pack yet smaller than the largest array, with the index's checksum
    /// made again to match.
    /// </summary>
    PastThePack,
}

/// <summary>Damages one file of a content pack on disk, as a failing disk or an interrupted copy would.</summary>
public static class PackDamage
{
    private const uint IndexEnd = 0x06054b50;
    private const uint IndexRecord = 0x02014b50;
    private const uint Header = 0x04034b50;

    /// <summary>What <see cref="PackPart.PastThePack"/> makes a file's size: 256 MB, which any machine that runs the tests can make room for.</summary>
    public const int PastThePackSize = 1 << 28;

    /// <summary>Inverts <paramref name="count"/> bytes of the contents, or one bit of the other parts.</summary>
    public static void Damage(string pack, string path, PackPart part, int count = 64)
    {
        byte[] bytes = File.ReadAllBytes(pack);
        (int record, int header, int size) = Locate(bytes, path);
        int contents = header + 30 + BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(header + 26))
            + BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(header + 28));
        switch (part)
        {
            case PackPart.Contents:
                int flipped = Math.Min(count, size);
                foreach (int at in Enumerable.Range(contents + (size - flipped) / 2, flipped))
                    bytes[at] ^= 0xFF;
                break;
            case PackPart.Checksum:
                bytes[record + 16] ^= 1;
                break;
            case PackPart.Header:
                bytes[header + 26] ^= 1;
                break;
            case PackPart.IndexName:
                bytes[record + 46] ^= 1;
                break;
            case PackPart.Size:
                BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(record + 24), uint.MaxValue);
                Reseal(bytes);
                break;
            case PackPart.PastThePack:
                BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(record + 24), PastThePackSize);
                Reseal(bytes);
                break;
        }

        File.WriteAllBytes(pack, bytes);
    }

    /// <summary>
    /// Puts other bytes in the place of the file's contents, with its checksum, its size and the index's checksum made again to match,
    /// as an edit by hand with the right tools would.
    /// </summary>
    public static void Rewrite(string pack, string path, byte[] contents)
    {
        using (ZipArchive archive = ZipFile.Open(pack, ZipArchiveMode.Update))
        {
            archive.GetEntry(path)!.Delete();
            using Stream entry = archive.CreateEntry(path, CompressionLevel.NoCompression).Open();
            entry.Write(contents);
        }

        byte[] bytes = File.ReadAllBytes(pack);
        Reseal(bytes);
        File.WriteAllBytes(pack, bytes);
    }

    /// <summary>Takes the checksum of the index away, as packs had none before, leaving every file and its own checksum.</summary>
    public static void Unseal(string pack)
    {
        byte[] bytes = File.ReadAllBytes(pack);
        int end = IndexEndOf(bytes);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(end + 20), 0);
        File.WriteAllBytes(pack, bytes[..(end + 22)]);
    }

    /// <summary>The pack's checksum of its names, sizes and checksums, which is the archive's comment, made again over the index.</summary>
    private static void Reseal(byte[] bytes)
    {
        Crc32 seal = new();
        using (ZipArchive archive = new(new MemoryStream(bytes), ZipArchiveMode.Read))
        {
            byte[] numbers = new byte[12];
            foreach (ZipArchiveEntry entry in archive.Entries)
            {
                seal.Append(Encoding.UTF8.GetBytes(entry.FullName));
                BinaryPrimitives.WriteInt64LittleEndian(numbers, entry.Length);
                BinaryPrimitives.WriteUInt32LittleEndian(numbers.AsSpan(8), entry.Crc32);
                seal.Append(numbers);
            }
        }

        byte[] comment = Encoding.ASCII.GetBytes(seal.GetCurrentHashAsUInt32().ToString("x8", CultureInfo.InvariantCulture));
        int end = IndexEndOf(bytes);
        if (BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(end + 20)) != comment.Length)
            throw new InvalidDataException("The pack's comment is no checksum of its index.");
        comment.CopyTo(bytes, end + 22);
    }

    private static int IndexEndOf(byte[] bytes)
    {
        int end = bytes.Length - 22;
        while (BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(end)) != IndexEnd)
            end--;
        return end;
    }

    /// <summary>The file's record in the index, its header, and the size of its contents.</summary>
    private static (int Record, int Header, int Size) Locate(byte[] bytes, string path)
    {
        int record = (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(IndexEndOf(bytes) + 16));
        byte[] name = Encoding.UTF8.GetBytes(path);
        while (BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(record)) == IndexRecord)
        {
            int nameLength = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(record + 28));
            if (bytes.AsSpan(record + 46, nameLength).SequenceEqual(name))
            {
                int header = (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(record + 42));
                if (BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(header)) != Header)
                    throw new InvalidDataException($"No header where the index puts {path}.");
                return (record, header, (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(record + 20)));
            }

            record += 46 + nameLength + BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(record + 30))
                + BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(record + 32));
        }

        throw new ArgumentException($"The pack holds no {path}.", nameof(path));
    }
}
