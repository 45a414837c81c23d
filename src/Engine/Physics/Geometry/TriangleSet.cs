using System.Runtime.CompilerServices;

namespace Ridgeline.Engine.Physics;

/// <summary>A mesh's triangles, indexed when first searched and shared by all its colliders.</summary>
internal sealed class TriangleSet
{
    private static readonly ConditionalWeakTable<Mesh, TriangleSet> Known = [];

    private readonly Mesh mesh;
    private readonly BoxTree tree;
    private readonly List<int> found = [];

    private TriangleSet(Mesh mesh)
    {
        this.mesh = mesh;
        Bounds[] boxes = new Bounds[mesh.Indices.Length / 3];
        for (int index = 0; index < boxes.Length; index++)
        {
            (Vector3 a, Vector3 b, Vector3 c) = this[index];
            boxes[index] = new Bounds(a, a).With(b).With(c);
        }

        tree = new(boxes);
    }

    public (Vector3 A, Vector3 B, Vector3 C) this[int index]
    {
        get
        {
            ReadOnlySpan<Vertex> vertices = mesh.Vertices.Span;
            ReadOnlySpan<int> corners = mesh.Indices.Span.Slice(3 * index, 3);
            return (vertices[corners[0]].Position, vertices[corners[1]].Position, vertices[corners[2]].Position);
        }
    }

    public static TriangleSet Of(Mesh mesh) => Known.GetValue(mesh, static unknown => new(unknown));

    /// <summary>The list is valid until the next search.</summary>
    public List<int> Near(in Probe probe)
    {
        tree.Find(probe, found);
        return found;
    }
}
