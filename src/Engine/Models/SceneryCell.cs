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

    /// <summary>Counts first and then copies, since a field's many cells would otherwise leave much garbage as it loads.</summary>
    private static Mesh WithoutSpecks(Mesh mesh, float pixelsPerMetre)
    {
        // A cross product's length is twice the triangle's area.
        float leastCross = 2f * SpeckPixels / (pixelsPerMetre * pixelsPerMetre);
        int kept = 0;
        for (int first = 0; first < mesh.Indices.Length; first += 3)
            kept += IsLarge(first) ? 3 : 0;

        int[] large = new int[kept];
        for (int first = 0, next = 0; first < mesh.Indices.Length; first += 3)
        {
            if (!IsLarge(first))
                continue;
            mesh.Indices.Span.Slice(first, 3).CopyTo(large.AsSpan(next, 3));
            next += 3;
        }

        return new(mesh.Vertices, large);

        bool IsLarge(int first)
        {
            ReadOnlySpan<Vertex> vertices = mesh.Vertices.Span;
            ReadOnlySpan<int> indices = mesh.Indices.Span;
            Vector3 a = vertices[indices[first]].Position;
            return Vector3.Cross(vertices[indices[first + 1]].Position - a, vertices[indices[first + 2]].Position - a).Length() > leastCross;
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
