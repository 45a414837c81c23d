/*
 * Packs and unpacks whole byte arrays in memory. Unpacking needs the level that was used for
 * packing, since the bytes are not inspected to find it.
 */
using System.IO.Compression;

namespace SceneReplay.Storage;

/// <summary>GZip. At <see cref="CompressionLevel.None"/> the bytes stay as they are.</summary>
public static class Compression
{
    public static byte[] CompressData(byte[] bytes, CompressionLevel level)
    {
        if (level == CompressionLevel.None)
            return bytes;
        using MemoryStream packed = new();
        // The packer must be disposed before the result is taken, as it writes its last block and
        // trailer only then.
        using (GZipStream packer = new(packed, CompressionMode.Compress))
            packer.Write(bytes);
        return packed.ToArray();
    }

    public static byte[] DecompressData(byte[] bytes, CompressionLevel level)
    {
        if (level == CompressionLevel.None)
            return bytes;
        using GZipStream unpacker = new(new MemoryStream(bytes), CompressionMode.Decompress);
        using MemoryStream unpacked = new();
        unpacker.CopyTo(unpacked);
        return unpacked.ToArray();
    }
}
