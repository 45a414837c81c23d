namespace Ridgeline.Engine.Models;

/// <summary>Shows a model. Its joints follow the descendants of the same names; without them it keeps its rest pose.</summary>
public sealed class ModelRenderer : DetailRenderer
{
    private Skin? skin;

    public Model? Model
    {
        get;
        set => (field, skin) = (value, null);
    }

    /// <summary>Keeps the model out of the <see cref="Scenery"/> above it, so that it can move or vanish.</summary>
    public bool Moves { get; set; }

    /// <summary>Shows the near detail at any distance, though not in the shadow maps.</summary>
    public bool KeepsFullDetail { get; set; }

    public override Bounds Bounds => skin?.Bounds ?? Model?.Bounds.Transformed(Transform.ToWorld) ?? Bounds.Empty;

    /// <summary>Makes an object that shows the model, with a descendant for each of its joints and points.</summary>
    public static ModelRenderer Place(Model model, Transform? parent = null)
    {
        SceneObject root = new(Path.GetFileName(model.Name));
        Dictionary<string, Transform> made = [];
        foreach (Joint joint in model.Joints)
        {
            made[joint.Name] = new SceneObject(joint.Name, joint.Parent is null ? root.Transform : made[joint.Parent]).Transform;
            made[joint.Name].SetPose(joint.Position, joint.Rotation);
        }

        root.Transform.SetParent(parent, keepWorldPose: false);
        return root.Add<ModelRenderer>(renderer => renderer.Model = model);
    }

    public override void Draw(DrawList list)
    {
        if (Model is null)
            return;
        if (Model.IsSkinned)
            skin ??= new(Model, Transform);

        // Full detail is kept for the pictures; a shadow map chooses by the size of its texels.
        bool isFar = (!KeepsFullDetail || list.TexelsPerMetre is not null) &&
            PixelsPerMetre(list, Bounds) * Transform.ToWorld.Y.Length() < Model.FarBelow;
        Draw(list, isFar ? Model.Far : Model.Near, Model.Gloss, Transform.ToWorld, skin?.Pose());
    }

    // Bound before anything can move a joint out of the tree, as a rag-doll may.
    protected override void CreateStep() => skin = Model is { IsSkinned: true } ? new(Model, Transform) : null;
}
