namespace Ridgeline.Engine.Models;

/// <summary>Ties a model's joints to the transforms that move them.</summary>
internal sealed class Skin
{
    private readonly float[] reaches;
    private readonly (Transform Carrier, Matrix4x4 FromModel, Vector3 Pivot)[] bindings;
    private readonly Matrix4x4[] pose;

    public Skin(Model model, Transform root)
    {
        reaches = model.JointReaches;
        pose = new Matrix4x4[reaches.Length];
        bindings = [(root, Matrix4x4.Identity, Vector3.Zero), .. model.Joints.Take(reaches.Length - 1).Select(joint => Bind(joint, root))];
    }

    public Bounds Bounds
    {
        get
        {
            Bounds bounds = Bounds.Empty;
            for (int index = 0; index < bindings.Length; index++)
            {
                if (reaches[index] < 0f)
                    continue;
                Transform carrier = bindings[index].Carrier;
                Vector3 size = new(2f * reaches[index] * carrier.ToWorld.Y.Length());
                bounds = bounds.With(Bounds.Around(carrier.PointToWorld(bindings[index].Pivot), size));
            }

            return bounds;
        }
    }

    /// <summary>For each joint, the matrix that takes the rest pose into world space. The array is reused.</summary>
    public Matrix4x4[] Pose()
    {
        for (int index = 0; index < bindings.Length; index++)
            pose[index] = bindings[index].FromModel * bindings[index].Carrier.ToWorld;
        return pose;
    }

    private static (Transform, Matrix4x4, Vector3) Bind(Joint joint, Transform root) =>
        root.FindDeep(joint.Name) is { } carrier && Matrix4x4.Invert(joint.ToModel, out Matrix4x4 fromModel)
            ? (carrier, fromModel, Vector3.Zero)
            : (root, Matrix4x4.Identity, joint.Position);
}
