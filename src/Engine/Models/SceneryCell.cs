namespace Ridgeline.Engine.Models;

/// <summary>One merged piece of a <see cref="Scenery"/>, in world space.</summary>
internal sealed class SceneryCell : DetailRenderer
{
    /// <summary>The remote detail is the far one without its specks, shown from this many times the distance.</summary>
    private const float RemoteFactor = 4f;

    /// <summary>The distant detail drops the specks of twice the remote one's distance, and is shown from there.</summary>
    private const float DistantFactor = 2f * RemoteFactor;

    /// <summary>The square pixels that the largest speck covers where the remote or the distant detail begins.</summary>
    private const float SpeckPixels = 6f;

    private ModelDetail near = null!;
    private ModelDetail far = null!;
    private ModelDetail remote = null!;
    private ModelDetail distant = null!;
    private Bounds core;
    private float farBelow;

    public override Bounds Bounds => near.Bounds.With(far.Bounds);

    public void Fill(Draft draft, Renderer like, float farBelowPixels)
    {
        near = new(draft.NearSolid.ToMesh(), draft.NearGlass.ToMesh());
        far = new(draft.FarSolid.ToMesh(), draft.FarGlass.ToMesh());
        remote = far with { Solid = WithoutSpecks(far.Solid, farBelowPixels / RemoteFactor) };
        distant = far with { Solid = WithoutSpecks(far.Solid, farBelowPixels / DistantFactor) };
        (core, farBelow) = (draft.Core, farBelowPixels);
        (Material, CastsShadow, IsStatic) = (like.Material, like.CastsShadow, true);
    }

    public override void Draw(DrawList list)
    {
        float pixels = PixelsPerMetre(list, core);
        ModelDetail detail = pixels >= farBelow ? near
            : pixels >= farBelow / RemoteFactor ? far
            : pixels >= farBelow / DistantFactor ? remote
            : distant;
        Draw(list, detail, gloss: 0f, Matrix4x4.Identity, default);
    }

    private static Mesh WithoutSpecks(Mesh mesh, float pixelsPerMetre)
    {
        return new(mesh.Vertices, mesh.Indices.ToArray().Chunk(3).Where(IsLarge).SelectMany(triangle => triangle).ToArray());

        bool IsLarge(int[] triangle)
        {
            Vector3[] corners = Array.ConvertAll(triangle, index => mesh.Vertices.Span[index].Position * pixelsPerMetre);
            return Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2f > SpeckPixels;
        }
    }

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
