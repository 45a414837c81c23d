/*
 * Makes damaged copies of a file, with each choice drawn from one RandomSource, so that a seed
 * repeats them. Mutate applies a few small changes, each to the result of the one before, while
 * MutateArchive mostly rebuilds a zip with one entry renamed. The integer ranges exclude their
 * upper end, which the array indexes here rely on.
 */
using System.IO.Compression;

namespace Ridgeline.Playtest.Endurance;

/// <summary>Damages a file as a disk, a transfer or a meddling player might: flipped bits, a cut end, bytes put in or taken out.</summary>
public sealed class Mutator(RandomSource chance)
{
    /// <summary>
    /// Climbing, absolute, drive and backslash forms. "ReadWritePath/../../outside.bin" goes down
    /// one folder and up two, so it ends one above the start.
    /// </summary>
    private static readonly string[] EscapingNames =
    [
        "../outside.bin", "../../outside.bin", "ReadWritePath/../../outside.bin", "/outside.bin", "//outside.bin",
        @"..\outside.bin", @"C:\outside.bin", "C:/outside.bin", "ReadWritePath/Config/../../../outside.bin", "./../outside.bin",
    ];

    public RandomSource Chance => chance;

    public byte[] Mutate(byte[] original)
    {
        List<byte> bytes = [.. original];
        // One to three changes, made on a copy; the caller's array stays as it was.
        int changes = chance.Range(1, 4);
        for (int change = 0; change < changes; change++)
            Change(bytes);
        return [.. bytes];
    }

    /// <summary>Either damages the bytes, or rewrites the archive whole with an entry renamed to reach outside its folder.</summary>
    public byte[] MutateArchive(byte[] original) => chance.Range(0, 3) == 0 ? Mutate(original) : WithEscapingEntry(original);

    private void Change(List<byte> bytes)
    {
        // With 10 bytes this gives 0 to 10. The 10 lies past the last byte, which is right for
        // inserting and cutting, so the cases that alter one byte clamp it. An earlier cut may
        // have emptied the list; those cases then fall through to the default, which writes
        // nothing.
        int at = chance.Range(0, bytes.Count + 1);
        switch (chance.Range(0, 6))
        {
            case 0 when bytes.Count > 0:
                at = Math.Min(at, bytes.Count - 1);
                bytes[at] ^= (byte)(1 << chance.Range(0, 8));
                break;
            case 1 when bytes.Count > 0:
                bytes[Math.Min(at, bytes.Count - 1)] = (byte)chance.Range(0, 256);
                break;
            case 2:
                bytes.RemoveRange(at, bytes.Count - at);
                break;
            case 3:
                bytes.InsertRange(at, Enumerable.Range(0, chance.Range(1, 9)).Select(_ => (byte)chance.Range(0, 256)));
                break;
            case 4:
                // Takes out up to 16 bytes, but no more than remain: at 8 of 10, a draw of 16
                // removes 2.
                bytes.RemoveRange(at, Math.Min(chance.Range(1, 17), bytes.Count - at));
                break;
            default:
                // A boundary value where a length or a count may lie.
                byte[] extreme = BitConverter.GetBytes(chance.Range(0, 4) switch { 0 => int.MaxValue, 1 => -1, 2 => int.MinValue, _ => 0 });
                // Overwrites without growing the file, so near the end only part of the value
                // lands.
                for (int index = 0; index < extreme.Length && at + index < bytes.Count; index++)
                    bytes[at + index] = extreme[index];
                break;
        }
    }

    private byte[] WithEscapingEntry(byte[] original)
    {
        using ZipArchive source = new(new MemoryStream(original));
        MemoryStream copy = new();
        using (ZipArchive target = new(copy, ZipArchiveMode.Create, leaveOpen: true))
        {
            ZipArchiveEntry[] entries = [.. source.Entries];
            int renamed = chance.Range(0, entries.Length);
            string escape = EscapingNames[chance.Range(0, EscapingNames.Length)];
            foreach ((int index, ZipArchiveEntry entry) in entries.Index())
            {
                // The name is either replaced or extended: "a.txt" with "../../outside.bin"
                // becomes "a.txt/../../outside.bin", which resolves to "../outside.bin".
                string name = index != renamed ? entry.FullName : chance.Range(0, 2) == 0 ? escape : entry.FullName + "/" + escape;
                using Stream from = entry.Open();
                using Stream to = target.CreateEntry(name, CompressionLevel.Fastest).Open();
                from.CopyTo(to);
            }
        }

        // The zip's directory is written when the target is disposed, so the bytes are complete
        // only after that block; leaveOpen keeps the stream usable.
        return copy.ToArray();
    }
}
