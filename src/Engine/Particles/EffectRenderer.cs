namespace Ridgeline.Engine.Particles;

/// <summary>A renderer that builds its triangles afresh, in world space, for each camera that sees it.</summary>
public abstract class EffectRenderer : Renderer
{
    private static readonly Material Solid = new() { TwoSided = true };
    private static readonly Material Translucent = Solid with { Blending = Blending.Alpha, Lit = false };
    private static readonly Material Glowing = Translucent with { Blending = Blending.Additive, Hazed = false };

    private EffectMesh? mesh;
    private Material? chosen;

    protected EffectRenderer() => CastsShadow = false;

    /// <summary>Over a particle's life, or from the start of a line or the head of a trail to its other end.</summary>
    public Gradient Colours { get; set; } = Gradient.White;

    /// <summary>Adds its light to what lies behind it, in place of covering that.</summary>
    public bool Glows { get; set; }

    /// <summary>However far away, it is drawn at least this many pixels across, in a picture 720 high.</summary>
    public float LeastPixels { get; set; }

    private protected virtual bool IsSolid => false;

    public sealed override void Draw(DrawList list)
    {
        mesh ??= new();
        mesh.Clear();
        Build(mesh, new(list.Camera, LeastPixels));
        if (mesh.IsEmpty)
            return;
        chosen ??= IsSolid ? Solid : (Glows ? Glowing : Translucent) with { Texture = SpriteSheet.Texture };
        list.Add(new(mesh.Finish(), chosen, Matrix4x4.Identity));
    }

    protected override void DisableStep()
    {
        base.DisableStep();
        LetCopyGo();
    }

    /// <summary>
    /// For an effect that shows nothing for now, such as a gun's flash between shots: the renderer deletes the copy of its triangles
    /// with its next frame, and makes one anew when it is drawn again, as it keeps its arrays. Else every effect that has shown once
    /// would keep one while it lives.
    /// </summary>
    private protected void LetCopyGo()
    {
        if (mesh is not null)
            World.Current.Service<RenderScene>().RetiredMeshes.Add(mesh.Mesh);
    }

    private protected abstract void Build(EffectMesh target, in Viewpoint view);
}
