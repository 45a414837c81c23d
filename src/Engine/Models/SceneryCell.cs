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

    /// <summary>
    /// A camera culls the opaque triangles of the near detail by the quarters of the core that their middles lie in, taken round
    /// in this order so that neighbouring quarters are one run of indices.
    /// </summary>
    private static readonly (int X, int Z)[] Quarters = [(0, 0), (0, 1), (1, 1), (1, 0)];

    private ModelDetail near = null!;
    private readonly Bounds[] quarterBounds = new Bounds[Quarters.Length];

    /// <summary>For each first and last quarter of a run, the near detail with just those opaque triangles.</summary>
    private readonly ModelDetail[,] runs = new ModelDetail[Quarters.Length, Quarters.Length];

    private ModelDetail nearGlass = null!;
    private ModelDetail far = null!;
    private ModelDetail remote = null!;
    private ModelDetail distant = null!;
    private Bounds core;
    private float farBelow;

    /// <summary>Only a renderer draws, and only a cell that one has drawn has copies for it to delete.</summary>
    private bool isDrawn;

    public override Bounds Bounds => near.Bounds.With(far.Bounds);

    public void Fill(Draft draft, Renderer like, float farBelowPixels)
    {
        // Only the renderer reads a cell's meshes, and the models that they were made from stay for the colliders.
        near = new(draft.NearSolid.ToMesh(isForDrawingOnly: true), draft.NearGlass.ToMesh(isForDrawingOnly: true));
        far = new(draft.FarSolid.ToMesh(isForDrawingOnly: true), draft.FarGlass.ToMesh(isForDrawingOnly: true));
        SortIntoQuarters(draft.Core);
        remote = far with { Solid = WithoutSpecks(far.Solid, farBelowPixels / RemoteFactor) };
        distant = far with { Solid = WithoutSpecks(far.Solid, farBelowPixels / DistantFactor) };
        (core, farBelow) = (draft.Core, farBelowPixels);
        (Material, CastsShadow, IsStatic) = (like.Material, like.CastsShadow, true);
    }

    public override void Draw(DrawList list)
    {
        isDrawn = true;
        float pixels = PixelsPerMetre(list, core);
        ModelDetail detail = pixels >= farBelow ? near
            : pixels >= farBelow / RemoteFactor ? far
            : pixels >= farBelow / DistantFactor ? remote
            : distant;
        if (detail != near || list.Sight is null)
        {
            Draw(list, detail, gloss: 0f, Matrix4x4.Identity, default);
            return;
        }

        // A camera in the middle of a town stands in a cell, and sees only some of its nearest triangles.
        int first = -1;
        for (int quarter = 0; quarter <= Quarters.Length; quarter++)
        {
            bool isSeen = quarter < Quarters.Length && (quarterBounds[quarter].IsEmpty || list.Sees(quarterBounds[quarter]));
            if (isSeen && first < 0)
                first = quarter;
            else if (!isSeen && first >= 0)
            {
                Draw(list, runs[first, quarter - 1], gloss: 0f, Matrix4x4.Identity, default);
                first = -1;
            }
        }

        Draw(list, nearGlass, gloss: 0f, Matrix4x4.Identity, default);
    }

    /// <summary>
    /// The cell's meshes are its own, and have let go of their arrays once uploaded: their copies go with the cell rather than
    /// whenever the collector finds them.
    /// </summary>
    protected override void DestroyStep()
    {
        if (!isDrawn)
            return;
        List<Mesh> retired = World.Current.Service<RenderScene>().RetiredMeshes;
        foreach (ModelDetail detail in (ReadOnlySpan<ModelDetail>)[near, nearGlass, far, remote, distant])
            retired.AddRange([detail.Solid, detail.Glass]);
    }

    /// <summary>Puts the near detail's opaque triangles in the order of the quarters, and makes the runs.</summary>
    private void SortIntoQuarters(Bounds core)
    {
        Mesh whole = near.Solid;
        ReadOnlySpan<Vertex> vertices = whole.Vertices.Span;
        ReadOnlySpan<int> indices = whole.Indices.Span;
        int[] quarterOf = new int[indices.Length / 3];
        int[] starts = new int[Quarters.Length + 1];
        Array.Fill(quarterBounds, Bounds.Empty);
        Vector3 size = Vector3.Max(core.Size, new(1e-3f));
        for (int triangle = 0; triangle < quarterOf.Length; triangle++)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (vertices[indices[3 * triangle]].Position, vertices[indices[3 * triangle + 1]].Position,
                vertices[indices[3 * triangle + 2]].Position);
            Vector3 across = ((a + b + c) / 3f - core.Min) / size * 2f;
            int quarter = Array.IndexOf(Quarters, (Math.Clamp((int)across.X, 0, 1), Math.Clamp((int)across.Z, 0, 1)));
            (quarterOf[triangle], quarterBounds[quarter]) = (quarter, quarterBounds[quarter].With(a).With(b).With(c));
            starts[quarter + 1] += 3;
        }

        for (int quarter = 0; quarter < Quarters.Length; quarter++)
            starts[quarter + 1] += starts[quarter];
        int[] sorted = new int[indices.Length];
        int[] next = starts[..^1];
        for (int triangle = 0; triangle < quarterOf.Length; triangle++)
        {
            indices.Slice(3 * triangle, 3).CopyTo(sorted.AsSpan(next[quarterOf[triangle]], 3));
            next[quarterOf[triangle]] += 3;
        }

        whole = new(whole.Vertices, sorted) { IsForDrawingOnly = true };
        Mesh none = new();
        (near, nearGlass) = (near with { Solid = whole }, near with { Solid = none });
        for (int first = 0; first < Quarters.Length; first++)
        {
            Bounds bounds = Bounds.Empty;
            for (int last = first; last < Quarters.Length; last++)
            {
                bounds = bounds.With(quarterBounds[last]);
                Mesh run = first == 0 && last == Quarters.Length - 1
                    ? whole
                    : Mesh.Run(whole, starts[first], starts[last + 1] - starts[first], bounds);
                runs[first, last] = new(run, none);
            }
        }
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

        return new(mesh.Vertices, large) { IsForDrawingOnly = true };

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
