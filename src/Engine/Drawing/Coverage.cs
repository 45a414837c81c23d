using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ridgeline.Engine.Drawing;

/// <summary>
/// Which square cells of a picture are clear and which opaque, so that a large picture's clear parts are left undrawn. A cell counts
/// the texels one beyond its edges, which a filtered sample inside it can reach; a sample in a clear cell is then nothing at all.
/// </summary>
internal sealed class Coverage
{
    public const int Cell = 16;

    /// <summary>Pictures smaller than this many texels are drawn whole: their cells would save less than they cost.</summary>
    public const int LeastTexels = 256 * 256;

    private static readonly ConditionalWeakTable<PixelTexture, Coverage> Known = [];

    private readonly Kind[] cells;
    private int version;

    private Coverage(PixelTexture texture)
    {
        (Columns, Rows) = ((texture.Width + Cell - 1) / Cell, (texture.Height + Cell - 1) / Cell);
        cells = new Kind[Columns * Rows];
        Measure(texture);
    }

    public enum Kind : byte { Mixed, Clear, Opaque }

    public int Columns { get; }
    public int Rows { get; }

    /// <summary>Every cell is opaque.</summary>
    public bool IsOpaque { get; private set; }

    public Kind this[int column, int row] => cells[row * Columns + column];

    /// <summary>Of a picture that changes rarely, measured again after each change.</summary>
    public static Coverage Of(PixelTexture texture)
    {
        if (Known.TryGetValue(texture, out Coverage? known))
        {
            if (known.version != texture.Version)
                known.Measure(texture);
            return known;
        }

        Coverage coverage = new(texture);
        Known.AddOrUpdate(texture, coverage);
        return coverage;
    }

    private void Measure(PixelTexture texture)
    {
        version = texture.Version;
        ReadOnlySpan<uint> texels = MemoryMarshal.Cast<byte, uint>(texture.Pixels);
        (int width, int height) = (texture.Width, texture.Height);
        bool isOpaque = true;
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                int left = Math.Max(column * Cell - 1, 0), right = Math.Min((column + 1) * Cell + 1, width);
                int top = Math.Max(row * Cell - 1, 0), bottom = Math.Min((row + 1) * Cell + 1, height);
                (bool anyColour, bool allOpaque) = (false, true);
                for (int y = top; y < bottom; y++)
                {
                    ReadOnlySpan<uint> line = texels.Slice(y * width + left, right - left);
                    anyColour |= line.IndexOfAnyExcept(0u) >= 0;
                    for (int x = 0; x < line.Length && allOpaque; x++)
                        allOpaque = line[x] >> 24 == 0xFF;
                }

                Kind kind = !anyColour ? Kind.Clear : allOpaque ? Kind.Opaque : Kind.Mixed;
                cells[row * Columns + column] = kind;
                isOpaque &= kind == Kind.Opaque;
            }
        }

        IsOpaque = isOpaque;
    }
}
