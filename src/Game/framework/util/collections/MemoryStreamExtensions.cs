/// <summary>
/// Gives a memory stream short calls to write at its current position and to empty it.
/// </summary>
public static class MemoryStreamExtensions
{
    public static void Append(this MemoryStream stream, byte value) => stream.WriteByte(value);

    public static void Append(this MemoryStream stream, byte[] values, int count) => stream.Write(values, 0, count);

    public static void Append(this MemoryStream stream, byte[] values, int offset, int count) => stream.Write(values, offset, count);

    /// <summary>
    /// Also moves the position back to 0; the buffer keeps its capacity.
    /// </summary>
    public static void Clear(this MemoryStream stream) => stream.SetLength(0);
}
