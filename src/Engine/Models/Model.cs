namespace Ridgeline.Engine.Models;

/// <summary>A built model. In its vertices, joint 0 is the model's own object and joint n is <c>Joints[n - 1]</c>.</summary>
public sealed class Model : IAsset<Model>
{
    private Bounds[]? jointBounds;

    public static string Folder => "models";

    public required string Name { get; init; }

    /// <summary>Joints and named points, each after its parent.</summary>
    public required IReadOnlyList<Joint> Joints { get; init; }

    public required ModelDetail Near { get; init; }
    public required ModelDetail Far { get; init; }

    /// <summary>The parts of <see cref="Mesh"/> that have a material.</summary>
    public required IReadOnlyList<Surface> Surfaces { get; init; }

    /// <summary>The far detail is drawn where a metre covers fewer pixels than this.</summary>
    public required float FarBelow { get; init; }

    public required float Gloss { get; init; }

    /// <summary>The opaque triangles in full detail and in the rest pose: what a mesh collider uses.</summary>
    public Mesh Mesh => Near.Solid;

    public Bounds Bounds => Near.Bounds;

    /// <summary>For each joint number in use, the box round the vertices that it carries.</summary>
    internal Bounds[] JointBounds => jointBounds ??= MeasureJoints();

    internal bool IsSkinned => JointBounds.Length > 1;

    public static Model Read(string name, BinaryReader reader)
    {
        Joint[] joints = Joint.ReadAll(reader);
        ModelDetail near = ModelDetail.Read(reader);
        return new()
        {
            Name = name,
            Joints = joints,
            Near = near,
            Far = ModelDetail.Read(reader),
            Surfaces = Surface.ReadAll(reader, near.Solid),
            FarBelow = reader.ReadSingle(),
            Gloss = reader.ReadSingle(),
        };
    }

    public void Write(BinaryWriter writer)
    {
        Joint.WriteAll(writer, Joints);
        Near.Write(writer);
        Far.Write(writer);
        Surface.WriteAll(writer, Surfaces);
        writer.Write(FarBelow);
        writer.Write(Gloss);
    }

    private Bounds[] MeasureJoints()
    {
        Bounds[] boxes = [.. Enumerable.Repeat(Bounds.Empty, Joints.Count + 1)];
        foreach (Mesh mesh in new[] { Near.Solid, Near.Glass, Far.Solid, Far.Glass })
        {
            foreach (ref readonly Vertex vertex in mesh.Vertices.Span)
            {
                boxes[vertex.Joint] = boxes[vertex.Joint].With(vertex.Position);
                boxes[vertex.SecondJoint] = boxes[vertex.SecondJoint].With(vertex.Position);
            }
        }

        return boxes[..(Array.FindLastIndex(boxes, box => !box.IsEmpty) + 1)];
    }
}
