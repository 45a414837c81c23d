/*
 * Checks that solid scenery made from a placed model gives each hit the material of its part as
 * tag, and a layer chosen by the way the face points: Ground for a top, Wall for a side.
 */
using Ridgeline.Engine.Models;
using Ridgeline.Engine.Physics;

namespace Ridgeline.Engine.Tests.Physics;

public sealed class SolidSceneryTests : EngineTest
{
    private const string Yard = """
        material: brick
        parts:
          - {box: 2}
          - {box: 2, at: [4, 0, 0], material: wood}
          - {panel: [12, 2], facing: -z, at: [0, 0, -3], material: none}
        """;

    [Theory]
    [InlineData(10, 0, -5, "brick", "Wall")]
    [InlineData(14, 0, -5, "wood", "Wall")]
    [InlineData(14, 5, 0, "wood", "Ground")]
    public void ARayFindsTheMaterialAndLayerOfTheFaceItMeets(float x, float y, float z, string tag, string layer)
    {
        UseContent(("models/yard.yaml", Yard));
        SceneObject town = new("Town");
        ModelRenderer.Place(Asset.Load<Model>("yard")!, town.Transform).Transform.Position = new(10f, 0f, 0f);
        town.Add<SolidScenery>();

        // The panel without material stands at z = -3, across the first two lines. They must pass
        // it and meet the box at z = -1, 4 units from their start; a solid panel would give 2.
        Assert.True(PhysicsQuery.CastLine(new(x, y, z), new(x, 0f, 0f), out RayHit hit));

        Assert.Equal((tag, layer), (hit.Collider.SceneObject.Tag, hit.Collider.SceneObject.Layer.Name));
        Assert.Equal(4f, hit.Distance, 0.001f);
    }
}
