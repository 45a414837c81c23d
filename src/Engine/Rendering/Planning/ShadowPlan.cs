namespace Ridgeline.Engine.Rendering;

/// <summary>What goes into one shadow map, and the square of the sun's view that the map covers.</summary>
public sealed class ShadowPlan(int size, bool isForScenery)
{
    /// <summary>Texels at the map's edge that stay empty, so that whatever lies beyond it is lit.</summary>
    public const int Border = 2;

    private readonly DrawList list = new() { WantsFullDetail = isForScenery };
    private readonly List<Renderer> casters = [];
    private Matrix4x4 toSunView;
    private Bounds region;
    private Bounds covered;

    /// <summary>Texels along each side.</summary>
    public int Size
    {
        get => size;
        internal set => size = value;
    }

    public BatchList Casters { get; } = new();
    public bool IsEmpty => Casters.Batches.IsEmpty;

    /// <summary>From world space to the map, each axis from 0 to 1; z rises toward the sun.</summary>
    public Matrix4x4 ToMap { get; private set; }

    public float TexelMetres { get; private set; }

    internal void Begin(Camera camera, Vector3 towardSun, Bounds shadowRegion)
    {
        list.Begin(camera);
        toSunView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Looking(towardSun)));
        (region, covered) = (shadowRegion, Bounds.Empty);
    }

    internal void Add(Renderer caster, Bounds bounds)
    {
        Bounds inside = bounds.Intersect(region);
        if (inside.IsEmpty)
            return;
        covered = covered.With(inside.Transformed(toSunView));
        casters.Add(caster);
    }

    /// <summary>
    /// Whether a shadow in the map may fall within the bounds. Beyond the map's square all is lit, and so is what lies nearer the sun
    /// than every caster.
    /// </summary>
    public bool Reaches(Bounds receiver)
    {
        if (IsEmpty || receiver.IsEmpty)
            return false;
        if (receiver == Bounds.Everywhere)
            return true;
        Bounds inMap = receiver.Transformed(ToMap);
        return inMap.Max.X >= 0f && inMap.Min.X <= 1f && inMap.Max.Y >= 0f && inMap.Min.Y <= 1f && inMap.Min.Z <= 1f;
    }

    /// <summary>The casters draw once the map's texels are known: a figure a few texels wide casts the shadow of its far detail.</summary>
    internal void End()
    {
        if (casters.Count > 0)
        {
            Fit();
            list.TexelsPerMetre = isForScenery ? null : 1f / TexelMetres;
        }

        foreach (Renderer caster in casters)
            list.Ask(caster);
        casters.Clear();
        Casters.GatherOpaque(list);
    }

    private void Fit()
    {
        // A map that is drawn anew in each frame grows in steps and moves by whole texels, or its edges would crawl.
        float side = 1.02f * MathF.Max(MathF.Max(covered.Size.X, covered.Size.Y), 0.1f);
        if (!isForScenery)
            side = MathF.Pow(2f, MathF.Ceiling(2f * MathF.Log2(side)) / 2f);
        TexelMetres = side / size;
        Vector2 corner = Vector2.Round((covered.Centre.XY - new Vector2(side / 2f)) / TexelMetres) * TexelMetres;
        ToMap = toSunView * Matrix4x4.CreateTranslation(-new Vector3(corner, covered.Min.Z - 1f)) *
            Matrix4x4.CreateScale(1f / side, 1f / side, 1f / (covered.Size.Z + 2f));
    }
}
