/*
 * Decodes the binary table format from a stream, checking each length against a bound before using
 * it. CheckHeader comes first and, when the file is valid, leaves the stream at the first table
 * tag. The caller then reads a tag and passes each row to ReadRow or SkipRow. ReadRow makes a
 * second reader on the same stream with a nearer bound, so both move one shared position.
 */
using System.Buffers.Binary;
using System.Text;

namespace kalvo;

/// <summary>Reads the table file, or one row of it. Malformed data throws <see cref="InvalidDataException"/>.</summary>
/// <param name="bound">The position beyond which nothing is read.</param>
public sealed class TableFileReader(Stream stream, long bound)
{
    private const string OutOfBound = "Out of struct bound";

    public TableFileReader(Stream stream) : this(stream, stream.Length)
    {
    }

    private long Remaining => bound - stream.Position;

    /// <param name="buildID">Null accepts any build.</param>
    public TableFileState CheckHeader(string? buildID)
    {
        if (ReadString() != TableFormat.Magic)
            return TableFileState.WrongMagic;
        if (ReadInt() != TableFormat.Version)
            return TableFileState.WrongVersion;
        // The string is read before the null test, so that the stream reaches the digest even when
        // any build is accepted.
        if (ReadString() != buildID && buildID is not null)
            return TableFileState.WrongBuild;
        return ReadString() == DigestOfRest() ? TableFileState.Valid : TableFileState.WrongDigest;
    }

    /// <summary>
    /// Fewer than four bytes left counts as the end, which is how the loop in ReadRow stops at the
    /// row's bound.
    /// </summary>
    public int ReadTag() => Remaining < sizeof(int) ? TableFormat.EndTag : ReadInt();

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Fill(stackalloc byte[sizeof(int)]));

    public float ReadFloat() => BitConverter.Int32BitsToSingle(ReadInt());

    public string ReadString() => Encoding.UTF8.GetString(Fill(new byte[ReadLength()]));

    public object ReadRow(TableSchema table)
    {
        int length = ReadLength();
        // The position is taken after the length has been read, so the bound falls exactly at the
        // end of the row's fields.
        TableFileReader fields = new(stream, stream.Position + length);
        object row = table.NewRow();
        while (fields.ReadTag() is var tag and not TableFormat.EndTag)
        {
            if (table.FindColumn(tag) is { } column)
                column.Store(row, fields.ReadValue(column.Kind));
        }

        return row;
    }

    public void SkipRow() => stream.Seek(ReadLength(), SeekOrigin.Current);

    private object ReadValue(TableValueKind kind) => kind switch
    {
        TableValueKind.Int => ReadInt(),
        TableValueKind.Float => ReadFloat(),
        _ => ReadString(),
    };

    /// <summary>
    /// Checked before ReadString allocates its buffer, so a negative or oversized length throws
    /// instead of reserving memory.
    /// </summary>
    private int ReadLength() =>
        ReadInt() is >= 0 and var length && length <= Remaining ? length : throw new InvalidDataException(OutOfBound);

    private Span<byte> Fill(Span<byte> bytes)
    {
        if (bytes.Length > Remaining)
            throw new InvalidDataException(OutOfBound);
        stream.ReadExactly(bytes);
        return bytes;
    }

    private string DigestOfRest()
    {
        long start = stream.Position;
        string digest = TableFormat.Digest(stream);
        // Hashing runs to the end of the stream, so the position is put back for the rows to be
        // read.
        stream.Position = start;
        return digest;
    }
}
