namespace Ridgeline.Engine.Models;

/// <summary>One merged piece of a <see cref="Scenery"/>, in world space.</summary>
internal sealed class SceneryCell : DetailRenderer
{
    private ModelDetail near = null!;
    private ModelDetail far = null!;
    private Bounds core;
    private float farBelow;

    public override Bounds Bounds => near.Bounds.With(far.Bounds);

    public void Fill(Draft draft, Renderer like, float farBelowPixels)
    {
        near = new(draft.NearSolid.ToMesh(), draft.NearGlass.ToMesh());
        far = new(draft.FarSolid.ToMesh(), draft.FarGlass.ToMesh());
        (core, farBelow) = (draft.Core, farBelowPixels);
        (Material, CastsShadow, IsStatic) = (like.Material, like.CastsShadow, true);
    }

    public override void Draw(DrawList list) =>
        Draw(list, PixelsPerMetre(list, core) < farBelow ? far : near, gloss: 0f, Matrix4x4.Identity, default);

    public sealed class Draft
    {
        public MeshDraft NearSolid { get; } = new();
        public MeshDraft NearGlass { get; } = new();
        public MeshDraft FarSolid { get; } = new();
        public MeshDraft FarGlass { get; } = new();

        /// <summary>Holds the triangles' middles. Unlike the bounds, one huge ground triangle does not stretch it.</summary>
        public Bounds Core { get; set; } = Bounds.Empty;
    }
}
