namespace Ridgeline.Engine.Models;

/// <summary>A built model. In its vertices, joint 0 is the model's own object and joint n is <c>Joints[n - 1]</c>.</summary>
public sealed class Model : IAsset<Model>
{
    private float[]? jointReaches;

    public static string Folder => "models";

    public required string Name { get; init; }

    /// <summary>Joints and named points, each after its parent.</summary>
    public required IReadOnlyList<Joint> Joints { get; init; }

    public required ModelDetail Near { get; init; }
    public required ModelDetail Far { get; init; }

    /// <summary>The far detail is drawn where a metre covers fewer pixels than this.</summary>
    public required float FarBelow { get; init; }

    public required float Gloss { get; init; }

    /// <summary>The opaque triangles in full detail and in the rest pose: what a mesh collider uses.</summary>
    public Mesh Mesh => Near.Solid;

    public Bounds Bounds => Near.Bounds;

    /// <summary>For each joint number in use, how far its vertices lie from it; negative for a joint that carries none.</summary>
    internal float[] JointReaches => jointReaches ??= MeasureReaches();

    internal bool IsSkinned => JointReaches.Length > 1;

    public static Model Read(string name, BinaryReader reader) => new()
    {
        Name = name,
        Joints = Joint.ReadAll(reader),
        Near = ModelDetail.Read(reader),
        Far = ModelDetail.Read(reader),
        FarBelow = reader.ReadSingle(),
        Gloss = reader.ReadSingle(),
    };

    public void Write(BinaryWriter writer)
    {
        Joint.WriteAll(writer, Joints);
        Near.Write(writer);
        Far.Write(writer);
        writer.Write(FarBelow);
        writer.Write(Gloss);
    }

    private float[] MeasureReaches()
    {
        float[] reaches = [.. Enumerable.Repeat(-1f, Joints.Count + 1)];
        foreach (Mesh mesh in new[] { Near.Solid, Near.Glass, Far.Solid, Far.Glass })
        {
            foreach (ref readonly Vertex vertex in mesh.Vertices.Span)
            {
                Include(vertex.Joint, vertex.Position);
                Include(vertex.SecondJoint, vertex.Position);
            }
        }

        return reaches[..(Array.FindLastIndex(reaches, reach => reach >= 0f) + 1)];

        void Include(int joint, Vector3 point) =>
            reaches[joint] = MathF.Max(reaches[joint], Vector3.Distance(point, joint == 0 ? Vector3.Zero : Joints[joint - 1].Position));
    }
}
