/*
 * Draws four red cubes twice, with a renderer that lets go of uploaded arrays, and checks that
 * they still show. Two meshes share one vertex array, one is a run of another's triangles, and the
 * last is not marked as for drawing only, so it alone must keep its data.
 */
using Ridgeline.Desktop.Graphics;
using SkiaSharp;

namespace Ridgeline.Desktop.Tests.Graphics;

/// <summary>Meshes that only a renderer reads: shared vertices, runs of another mesh's triangles, and arrays let go of.</summary>
public sealed class DrawingOnlyMeshTests : RendererTest
{
    public DrawingOnlyMeshTests()
        : base(letsGoOfUploadedData: true)
    {
    }

    [Scenario]
    public void MeshesOnOneArrayAndARunOfOneShowAfterTheirArraysAreLetGo()
    {
        Mesh cube = Block.Cube();
        Mesh whole = new(cube.Vertices.ToArray(), cube.Indices.ToArray()) { IsForDrawingOnly = true };
        Mesh twin = new(whole.Vertices, whole.Indices.ToArray()) { IsForDrawingOnly = true };
        // Indices 24 to 35 are the cube's last two faces, forward and back: the 4 triangles in the
        // count below.
        Mesh nearFaces = Mesh.Run(whole, 24, 12, whole.Bounds);
        Mesh kept = Block.Cube();
        // Without shadows, the counts hold the scene's triangles alone.
        new SceneObject("Air").Add<Atmosphere>().ShadowReach = 0f;
        Vector3[] places = [new(-3, 0, 10), new(0, 0, 10), new(3, 0, 10), new(0, 2.5f, 10)];
        foreach ((Mesh mesh, Vector3 place) in new[] { whole, twin, nearFaces, kept }.Zip(places))
            Block.Place(place, Vector3.One, new() { Tint = new(1, 0, 0), Lit = false, Hazed = false }).Mesh = mesh;

        for (int time = 0; time < 2; time++)
        {
            SKBitmap picture = renderer.Draw();
            Assert.All(places, place => Assert.Equal(SKColors.Red, PixelAt(picture, place)));
            Assert.Equal(new DrawCounts(Triangles: 12 + 12 + 4 + 12, Calls: 4), renderer.Counts);
        }

        Assert.Equal([false, false, true], new[] { whole, twin, kept }.Select(mesh => mesh.HoldsData));
        Assert.Equal(36, whole.IndexCount);
    }

    private SKColor PixelAt(SKBitmap picture, Vector3 point)
    {
        Vector3 place = camera.WorldToScreen(point);
        // Screen heights count up from the bottom, bitmap rows down from the top.
        return picture.GetPixel((int)place.X, (int)(Screen.Height - place.Y));
    }
}
