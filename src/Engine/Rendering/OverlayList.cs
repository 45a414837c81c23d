using System.Runtime.InteropServices;

namespace Ridgeline.Engine.Rendering;

/// <summary>A flat interface drawn over the cameras' pictures.</summary>
public interface IOverlay
{
    /// <summary>Higher orders lie on top.</summary>
    int Order { get; }

    void Draw(OverlayList list);
}

/// <summary>The position is in pixels from the top left; the colour is a <see cref="Maths.Colour.Packed"/> tint.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, uint Colour);

/// <summary>What a run of overlay triangles shares. No texture means plain white; no clip means the whole screen.</summary>
public readonly record struct OverlayStyle(Texture? Texture, Rect? Clip = null, bool Additive = false, bool Grey = false);

/// <summary>Flat triangles in drawing order, three vertices each, gathered into one batch for each run of a style.</summary>
public sealed class OverlayList
{
    private const float LeastOpaquePixels = 64 * 64;

    public List<OverlayVertex> Vertices { get; } = [];
    public List<(OverlayStyle Style, int First, int Count)> Batches { get; } = [];

    /// <summary>
    /// Upright rectangles of pixels, each wholly covered with opaque colour by the triangles from its vertex on, inside their clips:
    /// nothing drawn before that vertex shows there.
    /// </summary>
    public List<(int First, Rect Pixels)> Opaque { get; } = [];

    /// <summary>
    /// Leaves out what cannot show or has not changed: the clear cells of large pictures, the middles of shadows beneath opaque
    /// boxes, all beneath a layer that covers the whole picture opaquely, and what lies above that layer and is as it was in the
    /// last frame. The picture is the same either way; this is turned off only to compare the two.
    /// </summary>
    public static bool SkipsUnseen { get; set; } = true;

    public void AddTriangles(in OverlayStyle style, params ReadOnlySpan<OverlayVertex> corners)
    {
        if (Batches.Count == 0 || Batches[^1].Style != style)
            Batches.Add((style, Vertices.Count, 0));
        CollectionsMarshal.AsSpan(Batches)[^1].Count += corners.Length;
        Vertices.AddRange(corners);
    }

    /// <summary>The corners go round the quad.</summary>
    public void AddQuad(in OverlayStyle style, OverlayVertex a, OverlayVertex b, OverlayVertex c, OverlayVertex d) =>
        AddTriangles(style, a, b, c, a, c, d);

    /// <summary>The whole pixels that a style's triangles may change in a picture of that size: its clip, within the picture.</summary>
    /// <param name="within">Whole pixels that are to change alone, if not all.</param>
    public static (Vector2 Min, Vector2 Max) ClipOf(in OverlayStyle style, Vector2 pictureSize, Rect? within = null)
    {
        Rect whole = new(Vector2.Zero, pictureSize);
        Rect clip = style.Clip?.Intersect(whole) ?? whole;
        (Vector2 min, Vector2 max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        if (within is { } area)
            (min, max) = (Vector2.Max(min, area.Min), Vector2.Max(Vector2.Min(max, area.Max), Vector2.Max(min, area.Min)));
        return (min, max);
    }

    /// <summary>The pixels that the triangles cover inside their clips, each as often as it is covered: what drawing them fills.</summary>
    public long CoveredPixels(Vector2 pictureSize) => CoveredPixels(pictureSize, 0, Vertices.Count);

    /// <summary>The same of the triangles from one vertex up to another, within whole pixels if given.</summary>
    public long CoveredPixels(Vector2 pictureSize, int from, int to, Rect? within = null)
    {
        ReadOnlySpan<OverlayVertex> vertices = CollectionsMarshal.AsSpan(Vertices);
        double area = 0;
        foreach ((OverlayStyle style, int first, int count) in Batches)
        {
            (Vector2 min, Vector2 max) = ClipOf(style, pictureSize, within);
            for (int index = Math.Max(first, from); index + 2 < Math.Min(first + count, to); index += 3)
                area += AreaWithin(vertices[index].Position, vertices[index + 1].Position, vertices[index + 2].Position, min, max);
        }

        return (long)Math.Round(area);
    }

    /// <summary>The area of the part of the triangle that lies inside the upright rectangle.</summary>
    public static float AreaWithin(Vector2 a, Vector2 b, Vector2 c, Vector2 min, Vector2 max)
    {
        Vector2 low = Vector2.Min(Vector2.Min(a, b), c), high = Vector2.Max(Vector2.Max(a, b), c);
        if (low.X >= min.X && low.Y >= min.Y && high.X <= max.X && high.Y <= max.Y)
            return MathF.Abs(Cross(b - a, c - a)) / 2f;
        if (high.X <= min.X || high.Y <= min.Y || low.X >= max.X || low.Y >= max.Y)
            return 0f;

        // Each side of the rectangle cuts off what lies beyond it, which adds a corner at most.
        Span<Vector2> points = stackalloc Vector2[8], cut = stackalloc Vector2[8];
        (points[0], points[1], points[2]) = (a, b, c);
        int count = 3;
        for (int side = 0; side < 4 && count > 0; side++)
        {
            int kept = 0;
            for (int index = 0; index < count; index++)
            {
                Vector2 from = points[index], to = points[(index + 1) % count];
                float fromInside = Inside(from, side, min, max), toInside = Inside(to, side, min, max);
                if (fromInside >= 0f)
                    cut[kept++] = from;
                if (fromInside >= 0f != toInside >= 0f)
                    cut[kept++] = Vector2.Lerp(from, to, fromInside / (fromInside - toInside));
            }

            cut[..kept].CopyTo(points);
            count = kept;
        }

        float twice = 0f;
        for (int index = 2; index < count; index++)
            twice += Cross(points[index - 1] - points[0], points[index] - points[0]);
        return MathF.Abs(twice) / 2f;

        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

        // How far inside that side the point lies; negative beyond it.
        static float Inside(Vector2 point, int side, Vector2 min, Vector2 max) => side switch
        {
            0 => point.X - min.X,
            1 => max.X - point.X,
            2 => point.Y - min.Y,
            _ => max.Y - point.Y,
        };
    }

    /// <summary>Notes a covered rectangle, if it is large enough to hide much.</summary>
    public void NoteOpaque(int first, Rect pixels)
    {
        if (pixels.Width * pixels.Height >= LeastOpaquePixels)
            Opaque.Add((first, pixels));
    }

    public void Clear()
    {
        Vertices.Clear();
        Batches.Clear();
        Opaque.Clear();
    }
}
