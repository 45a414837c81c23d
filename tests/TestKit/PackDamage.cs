using System.Buffers.Binary;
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
}

/// <summary>Damages one file of a content pack on disk, as a failing disk or an interrupted copy would.</summary>
public static class PackDamage
{
    private const uint IndexEnd = 0x06054b50;
    private const uint IndexRecord = 0x02014b50;
    private const uint Header = 0x04034b50;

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
        }

        File.WriteAllBytes(pack, bytes);
    }

    /// <summary>The file's record in the index, its header, and the size of its contents.</summary>
    private static (int Record, int Header, int Size) Locate(byte[] bytes, string path)
    {
        int end = bytes.Length - 22;
        while (BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(end)) != IndexEnd)
            end--;
        int record = (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(end + 16));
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
