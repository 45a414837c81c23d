namespace Ridgeline.Engine.Models;

/// <summary>A mesh that is still being put together.</summary>
public sealed class MeshDraft
{
    private readonly List<Vertex> vertices = [];

    public List<int> Indices { get; } = [];

    /// <summary>Gives the vertex's index.</summary>
    public int Add(in Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public Mesh ToMesh(bool isForDrawingOnly = false) => new(vertices.ToArray(), Indices.ToArray()) { IsForDrawingOnly = isForDrawingOnly };
}
