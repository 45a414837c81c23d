/*
 * Draws flat silhouettes of chosen renderers on whatever a ray along the z axis hits. The late
 * frame step casts that ray and stores the hit point with a flattening matrix, or null on a miss.
 * Bounds and Draw read the stored surface, so after a miss the bounds are empty and nothing is
 * drawn.
 */
using Ridgeline.Engine.Physics;

namespace Ridgeline.Engine.Rendering;

/// <summary>Throws the silhouettes of its casters along its z axis, onto the surface that this axis meets.</summary>
public sealed class Projector : Renderer
{
    /// <summary>
    /// Raises the silhouettes off the surface, where equal depths would flicker.
    /// </summary>
    private const float Lift = 0.02f;

    private readonly DrawList casting = new();
    private (Vector3 Point, Matrix4x4 Flatten)? surface;

    public Projector() => (CastsShadow, Darkness) = (false, 0.5f);

    public List<Renderer> Casters { get; set; } = [];
    public LayerSet Receivers { get; set; } = LayerSet.All;

    public float Darkness
    {
        get => Material.Tint.A;
        // Replaces the whole material, so one set earlier is lost. Flattening can leave triangles
        // facing either way, hence two-sided.
        set => Material = new() { Tint = Colour.Black with { A = value }, Blending = Blending.Alpha, Lit = false, TwoSided = true };
    }

    public override Bounds Bounds => surface is { } found && Get<OrthographicView>() is { } view
        ? Bounds.Around(found.Point, new(4f * view.HalfHeight * MathF.Max(view.Aspect, 1f)))
        : Bounds.Empty;

    public override void Draw(DrawList list)
    {
        if (surface is not { } found)
            return;
        casting.Begin(list.Camera);
        foreach (Renderer caster in Casters.Where(static caster => caster.IsRunning))
            caster.Draw(casting);
        // Joints are flattened as well, so that a skinned caster's pose ends up in the plane too.
        foreach (DrawItem item in casting.Items)
            list.Add(new(item.Mesh, Material, item.ToWorld * found.Flatten,
                item.Joints.ToArray().Select(joint => joint * found.Flatten).ToArray()));
    }

    protected override void LateFrameStep() =>
        surface = PhysicsQuery.CastRay(new(Transform.Position, Transform.Forward), out RayHit hit, layers: Receivers)
        ? (hit.Point, Flattening(hit.Point + hit.Normal * Lift, hit.Normal))
        : null;

    /// <summary>Moves each point along the z axis until it lies in the plane.</summary>
    private Matrix4x4 Flattening(Vector3 point, Vector3 normal)
    {
        // A step along the z axis that raises the height over the plane by one. Looking straight
        // down at a floor at height 3, it is (0, 1, 0), and y = 10 becomes 0 + 3.02.
        Vector3 slide = Transform.Forward / Vector3.Dot(normal, Transform.Forward);
        return Matrix4x4.Create(
            new Vector4(Vector3.UnitX - slide * normal.X, 0f),
            new Vector4(Vector3.UnitY - slide * normal.Y, 0f),
            new Vector4(Vector3.UnitZ - slide * normal.Z, 0f),
            new Vector4(slide * Vector3.Dot(normal, point), 1f));
    }
}
