/*
 * Holds a square of two triangles whose vertices are already in world space, so Draw passes the
 * identity matrix; Lay fills the mesh that Bounds and Draw read.
 */
namespace Ridgeline.Playtest.Pictures;

/// <summary>A level square that catches the subject's shadow.</summary>
public sealed class StudioFloor : Renderer
{
    private readonly Mesh mesh = new();

    public override Bounds Bounds => mesh.Bounds;

    /// <summary>
    /// The reach is half a side: 40 gives a square 80 across.
    /// </summary>
    public void Lay(Vector3 centre, float reach, Colour colour)
    {
        CastsShadow = false;
        mesh.Set(new[] { Corner(-1f, -1f), Corner(-1f, 1f), Corner(1f, 1f), Corner(1f, -1f) }, new[] { 0, 1, 2, 0, 2, 3 });

        Vertex Corner(float x, float z) =>
            new() { Position = centre + new Vector3(x, 0f, z) * reach, Normal = Vector3.Up, Colour = colour.Packed };
    }

    public override void Draw(DrawList list) => list.Add(new(mesh, Material, Matrix4x4.Identity));
}
