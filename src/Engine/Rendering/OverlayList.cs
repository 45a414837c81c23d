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
    public List<OverlayVertex> Vertices { get; } = [];
    public List<(OverlayStyle Style, int First, int Count)> Batches { get; } = [];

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

    public void Clear()
    {
        Vertices.Clear();
        Batches.Clear();
    }
}
