namespace Ridgeline.Engine.Rendering;

/// <summary>One mesh to draw. For a skinned mesh, each joint's matrix takes the rest pose into world space.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 ToWorld, ReadOnlyMemory<Matrix4x4> Joints = default);

/// <summary>What one camera sees in one frame.</summary>
public sealed class DrawList(Camera camera)
{
    public Camera Camera => camera;
    public List<DrawItem> Items { get; } = [];

    public void Add(in DrawItem item) => Items.Add(item);
}
