namespace Ridgeline.Engine.Rendering;

/// <summary>Indexed triangles. A face's front is the side that <c>Cross(b - a, c - a)</c> points to.</summary>
public sealed class Mesh
{
    public Mesh()
    {
    }

    public Mesh(ReadOnlyMemory<Vertex> vertices, ReadOnlyMemory<int> indices) => Set(vertices, indices);

    public ReadOnlyMemory<Vertex> Vertices { get; private set; }
    public ReadOnlyMemory<int> Indices { get; private set; }
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>The length of <see cref="Indices"/>, which stays known once they are let go of.</summary>
    public int IndexCount { get; private set; }

    /// <summary>Rises with every change, which tells the renderer to upload the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Set for a mesh that is never changed and that nothing but a renderer reads: one that shares its vertex memory with another
    /// such mesh shares their copy in graphics memory too, and a renderer may let go of its arrays once they are copied there.
    /// </summary>
    public bool IsForDrawingOnly { get; init; }

    /// <summary>For a run of another mesh's triangles, that mesh, whose buffers it is drawn from; it holds no arrays of its own.</summary>
    public Mesh? Whole { get; private init; }

    /// <summary>Where a run begins in the indices of the whole.</summary>
    public int FirstIndex { get; private init; }

    /// <summary>False once a renderer has let go of the arrays.</summary>
    public bool HoldsData => IndexCount == Indices.Length;

    /// <summary>The triangles of a mesh that will not change, from one index on, with the bounds that the caller knows them to have.</summary>
    public static Mesh Run(Mesh whole, int firstIndex, int indexCount, Bounds bounds) =>
        new() { Whole = whole, FirstIndex = firstIndex, IndexCount = indexCount, Bounds = bounds, Version = 1, IsForDrawingOnly = true };

    /// <summary>Keeps the memory it is given, so a mesh that changes every frame can reuse its arrays.</summary>
    public void Set(ReadOnlyMemory<Vertex> vertices, ReadOnlyMemory<int> indices)
    {
        (Vertices, Indices, Bounds, IndexCount) = (vertices, indices, Bounds.Empty, indices.Length);
        foreach (ref readonly Vertex vertex in vertices.Span)
            Bounds = Bounds.With(vertex.Position);
        Version++;
    }

    /// <summary>For a renderer that holds its own copy: the bounds, the count of indices and the version stay.</summary>
    public void LetGoOfData()
    {
        if (IsForDrawingOnly && IndexCount > 0)
            (Vertices, Indices) = (default, default);
    }
}
