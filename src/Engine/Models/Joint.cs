namespace Ridgeline.Engine.Models;

/// <summary>A joint or a named point of a model, with its rest pose in the model's space. A root has no parent.</summary>
public sealed record Joint(string Name, string? Parent, Vector3 Position, Quaternion Rotation)
{
    public Matrix4x4 ToModel => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>ArmR for ArmL and the reverse; any other name stays.</summary>
    public static string OtherSide(string name) => name switch
    {
        [.., _, 'L'] => name[..^1] + "R",
        [.., _, 'R'] => name[..^1] + "L",
        _ => name,
    };

    public static Joint[] ReadAll(BinaryReader reader) => reader.ReadEach(Read);

    public static void WriteAll(BinaryWriter writer, IReadOnlyCollection<Joint> joints)
    {
        writer.Write(joints.Count);
        foreach (Joint joint in joints)
        {
            writer.Write(joint.Name);
            writer.Write(joint.Parent ?? "");
            writer.WriteValue(joint.Position);
            writer.WriteValue(joint.Rotation);
        }
    }

    /// <summary>The rest pose as seen from another joint, or from the model.</summary>
    public (Vector3 Position, Quaternion Rotation) Within(Joint? other)
    {
        Quaternion inward = Quaternion.Conjugate(other?.Rotation ?? Quaternion.Identity);
        return (inward * (Position - (other?.Position ?? Vector3.Zero)), inward * Rotation);
    }

    private static Joint Read(BinaryReader reader) => new(
        reader.ReadString(),
        reader.ReadString() is { Length: > 0 } parent ? parent : null,
        reader.ReadValue<Vector3>(),
        reader.ReadValue<Quaternion>());
}
