namespace Ridgeline.Engine.Models;

/// <summary>A model's triangles at one level of detail: the opaque ones and those that light passes through.</summary>
public sealed record ModelDetail(Mesh Solid, Mesh Glass)
{
    public Bounds Bounds => Solid.Bounds.With(Glass.Bounds);
    public int TriangleCount => (Solid.IndexCount + Glass.IndexCount) / 3;

    public static ModelDetail Read(BinaryReader reader) => new(ReadMesh(reader), ReadMesh(reader));

    public void Write(BinaryWriter writer)
    {
        foreach (Mesh mesh in new[] { Solid, Glass })
        {
            writer.WriteValues(mesh.Vertices.Span);
            writer.WriteValues(mesh.Indices.Span);
        }
    }

    private static Mesh ReadMesh(BinaryReader reader) => new(reader.ReadValues<Vertex>(), reader.ReadValues<int>());
}
