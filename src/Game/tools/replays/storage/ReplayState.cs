/*
 * Holds a growing list of bytes that is written at its end and read from a separate position.
 * Every read goes through Take, which checks the remaining length, moves the position on and hands
 * out the bytes. Call PrepareForRead to read from the start again; writing does not move the
 * position.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using SceneReplay.Core;

namespace SceneReplay;

/// <summary>Bytes with a read position. Numbers are little-endian; a string is a 16-bit byte count and UTF-8.</summary>
public sealed partial class ReplayState(params ReadOnlySpan<byte> initial)
{
    /// <summary>Steps per unit of a float held in 16 bits.</summary>
    public const float LowPrecisionSteps = 256f;

    private const float Int32Steps = 1024f;

    /// <summary>
    /// Copies the initial bytes, so a state made by ReadState does not share storage with the one
    /// it was read from.
    /// </summary>
    private readonly List<byte> bytes = [.. initial];
    private int position;

    public int Size => bytes.Count;
    public bool EndRead => position >= Size;

    public void PrepareForRead() => position = 0;

    public void Clear()
    {
        bytes.Clear();
        position = 0;
    }

    public byte[] ToArray() => [.. bytes];

    public byte ReadByte() => Take(1)[0];

    public bool ReadBool() => ReadByte() != 0;

    public short Read16() => BinaryPrimitives.ReadInt16LittleEndian(Take(sizeof(short)));

    public int Read32() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public float ReadFloat() => BitConverter.Int32BitsToSingle(Read32());

    /// <summary>
    /// The cast undoes the signed 16-bit storage: 40000 bytes are held as -25536 and come back as
    /// 40000.
    /// </summary>
    public string ReadString() => Encoding.UTF8.GetString(Take((ushort)Read16()));

    public ReplayIdentity ReadIdentity() => new(Read16());

    public Colour ReadColor32() => Colour.FromPacked((uint)Read32());

    public Vector3 ReadVec3() => new(ReadFloat(), ReadFloat(), ReadFloat());

    public Quaternion ReadQuat() => new(ReadVec3(), ReadFloat());

    public Vector3 ReadVec3LowPrecision() => new Vector3(Read16(), Read16(), Read16()) / LowPrecisionSteps;

    public Quaternion ReadQuatLowPrecision() => new(ReadVec3LowPrecision(), Read16() / LowPrecisionSteps);

    public ReplayState ReadState(int byteCount) => new(Take(byteCount));

    /// <summary>A 32-bit count, then that many items.</summary>
    public List<T> ReadList<T>(Func<T> readItem)
    {
        int count = Read32();
        // Refuses a count larger than the bytes left before any item is read, which relies on each
        // item taking at least one byte.
        RequireRemaining(count);
        return [.. Enumerable.Range(0, count).Select(_ => readItem())];
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        RequireRemaining(count);
        position += count;
        // The span views the list's own storage, so it must be used up before anything is written
        // or cleared.
        return CollectionsMarshal.AsSpan(bytes).Slice(position - count, count);
    }

    private void RequireRemaining(int count)
    {
        // Subtracting from the size cannot overflow, as adding a huge count to the position could.
        if (count < 0 || count > Size - position)
            throw new InvalidDataException("The replay data is cut short");
    }
}
