namespace Ridgeline.Engine.Models;

/// <summary>Ties a model's joints to the transforms that move them.</summary>
internal sealed class Skin
{
    private readonly Bounds[] boxes;
    private readonly (Transform Carrier, Matrix4x4 FromModel)[] bindings;
    private readonly Matrix4x4[] pose;

    public Skin(Model model, Transform root)
    {
        boxes = model.JointBounds;
        pose = new Matrix4x4[boxes.Length];
        bindings = [(root, Matrix4x4.Identity), .. model.Joints.Take(boxes.Length - 1).Select(joint => Bind(joint, root))];
    }

    public Bounds Bounds
    {
        get
        {
            Matrix4x4[] toWorld = Pose();
            Bounds bounds = Bounds.Empty;
            for (int index = 0; index < boxes.Length; index++)
                bounds = bounds.With(boxes[index].Transformed(toWorld[index]));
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

    private static (Transform, Matrix4x4) Bind(Joint joint, Transform root) =>
        root.FindDeep(joint.Name) is { } carrier && Matrix4x4.Invert(joint.ToModel, out Matrix4x4 fromModel)
            ? (carrier, fromModel)
            : (root, Matrix4x4.Identity);
}
