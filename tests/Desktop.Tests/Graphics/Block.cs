/*
 * Gives the drawing tests something simple to draw. Place makes a scene object with a block on it,
 * and Draw hands its mesh, material and matrices to the list. Blocks share one mesh unless a test
 * assigns another.
 */
namespace Ridgeline.Desktop.Tests.Graphics;

/// <summary>A white cube of side 1, which joint 1 carries when it is given joints.</summary>
public sealed class Block : Renderer
{
    private static readonly Mesh Shared = Cube();

    public Mesh Mesh { get; set; } = Shared;
    public Matrix4x4[] Joints { get; set; } = [];

    /// <summary>
    /// Exactly two joints are expected here; with any other number the transform places the bounds.
    /// </summary>
    public override Bounds Bounds => Mesh.Bounds.Transformed(Joints is [_, var joint] ? joint : Transform.ToWorld);

    public static Block Place(Vector3 centre, Vector3 size, Material material)
    {
        Block block = new SceneObject("Block").Add<Block>();
        (block.Transform.Position, block.Transform.LocalScale, block.Material) = (centre, size, material);
        return block;
    }

    public static Mesh Cube()
    {
        Vector3[] normals = [Vector3.Right, -Vector3.Right, Vector3.Up, Vector3.Down, Vector3.Forward, -Vector3.Forward];
        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        int[] quad = [0, 1, 2, 0, 2, 3];
        IEnumerable<Vertex> vertices =
            from normal in normals
            from corner in corners
            let position = Quaternion.Looking(normal) * new Vector3(corner, 1f) / 2f
            select new Vertex { Position = position, Normal = normal, Colour = uint.MaxValue, Joint = 1 };
        // Six indices a face, four vertices a face: index 8 is on face 1, whose vertices start at
        // 4, and quad[2] makes it 6.
        return new(vertices.ToArray(), Enumerable.Range(0, 36).Select(index => index / 6 * 4 + quad[index % 6]).ToArray());
    }

    public override void Draw(DrawList list) => list.Add(new(Mesh, Material, Transform.ToWorld, Joints));
}
