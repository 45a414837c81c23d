namespace Ridgeline.Engine.Rendering;

/// <summary>One mesh to draw. For a skinned mesh, each joint's matrix takes the rest pose into world space.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 ToWorld, ReadOnlyMemory<Matrix4x4> Joints = default);

/// <summary>What one camera sees in one frame.</summary>
public sealed class DrawList
{
    public Camera Camera { get; private set; } = null!;
    public List<DrawItem> Items { get; } = [];

    /// <summary>Set for the scenery's shadow map, which outlives the camera's pose and so wants the finest detail.</summary>
    public bool WantsFullDetail { get; init; }

    /// <summary>Set for a moving thing's shadow map, whose texels are as large near the camera as far from it.</summary>
    public float? TexelsPerMetre { get; set; }

    /// <summary>Multiplies the distances at which a camera's list takes a coarser detail: see <see cref="QualityLevel.DetailReach"/>.</summary>
    public float DetailReach { get; set; } = 1f;

    /// <summary>The space that the camera sees, for a renderer that culls its parts; null for a shadow map, which wants them all.</summary>
    public Frustum? Sight { get; init; }

    /// <summary>Whether a part within a renderer's bounds may show.</summary>
    public bool Sees(Bounds bounds) => Sight?.Touches(bounds) ?? true;

    /// <summary>How large things are in the picture at a distance from the camera, by which their detail is chosen.</summary>
    public float PixelsPerMetre(float distance) =>
        WantsFullDetail ? float.MaxValue : TexelsPerMetre ?? DetailReach * Camera.ShownPixelsPerUnit / MathF.Max(distance, 0.01f);

    /// <summary>Empties the list for a camera.</summary>
    public void Begin(Camera camera)
    {
        Camera = camera;
        Items.Clear();
    }

    public void Add(in DrawItem item) => Items.Add(item);

    internal void Ask(Renderer renderer) => Log.Guard((Renderer: renderer, List: this), static call => call.Renderer.Draw(call.List));
}
