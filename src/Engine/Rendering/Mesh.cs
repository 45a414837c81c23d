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

    /// <summary>Rises with every change, which tells the renderer to upload the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>Keeps the memory it is given, so a mesh that changes every frame can reuse its arrays.</summary>
    public void Set(ReadOnlyMemory<Vertex> vertices, ReadOnlyMemory<int> indices)
    {
        (Vertices, Indices, Bounds) = (vertices, indices, Bounds.Empty);
        foreach (ref readonly Vertex vertex in vertices.Span)
            Bounds = Bounds.With(vertex.Position);
        Version++;
    }
}
