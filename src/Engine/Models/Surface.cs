namespace Ridgeline.Engine.Models;

/// <summary>The triangles of a model that are made of one material and are all floors, or all not.</summary>
public sealed record Surface(string Material, bool IsFloor, Mesh Mesh)
{
    /// <summary>Surfaces share the vertices of the mesh that they are parts of.</summary>
    internal static Surface[] ReadAll(BinaryReader reader, Mesh whole) =>
        reader.ReadEach(each => new Surface(each.ReadString(), each.ReadBoolean(), new(whole.Vertices, each.ReadValues<int>())));

    internal static void WriteAll(BinaryWriter writer, IReadOnlyList<Surface> surfaces)
    {
        writer.Write(surfaces.Count);
        foreach (Surface surface in surfaces)
        {
            writer.Write(surface.Material);
            writer.Write(surface.IsFloor);
            writer.WriteValues(surface.Mesh.Indices.Span);
        }
    }
}
