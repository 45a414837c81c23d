using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ridgeline.Engine.Assets;

/// <summary>Stores plain structs in built content as their bytes.</summary>
public static class RawValues
{
    /// <summary>As much as an array read from a file takes at once, before its bytes have shown that it is as long as it says.</summary>
    private const int TrustedBytes = 1 << 24;

    public static void WriteValue<T>(this BinaryWriter writer, T value) where T : unmanaged =>
        writer.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    public static void WriteValues<T>(this BinaryWriter writer, ReadOnlySpan<T> values) where T : unmanaged
    {
        writer.Write(values.Length);
        writer.Write(MemoryMarshal.AsBytes(values));
    }

    public static T ReadValue<T>(this BinaryReader reader) where T : unmanaged
    {
        T value = default;
        reader.ReadExactly(MemoryMarshal.AsBytes(new Span<T>(ref value)));
        return value;
    }

    /// <summary>
    /// The array grows as its bytes arrive past the first piece, so that a count changed by hand cannot ask for more memory than the
    /// file holds. Throws <see cref="InvalidDataException"/> or <see cref="EndOfStreamException"/> for a count that the file belies.
    /// </summary>
    public static T[] ReadValues<T>(this BinaryReader reader) where T : unmanaged => reader.ReadValues<T>(reader.ReadCount());

    /// <summary>As many values as a count that came before, read in the same way.</summary>
    /// <inheritdoc cref="ReadValues{T}(BinaryReader)"/>
    public static T[] ReadValues<T>(this BinaryReader reader, int count) where T : unmanaged
    {
        T[] values = new T[Math.Min(count, TrustedBytes / Unsafe.SizeOf<T>())];
        reader.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
        while (values.Length < count)
        {
            int read = values.Length;
            Array.Resize(ref values, (int)Math.Min(count, 2L * read));
            reader.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan(read)));
        }

        return values;
    }

    /// <summary>A number of things that follow, which cannot be below zero.</summary>
    public static int ReadCount(this BinaryReader reader)
    {
        int count = reader.ReadInt32();
        return count >= 0 ? count : throw new InvalidDataException($"A count of {count} things.");
    }

    /// <summary>Things read one after another, made no room for before they are read, so that a wrong count only runs out.</summary>
    public static T[] ReadEach<T>(this BinaryReader reader, Func<BinaryReader, T> read)
    {
        int count = reader.ReadCount();
        List<T> items = [];
        for (int index = 0; index < count; index++)
            items.Add(read(reader));
        return [.. items];
    }
}
