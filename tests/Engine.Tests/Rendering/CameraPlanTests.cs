/*
 * Checks what a camera plan makes of a small scene: the order of its opaque batches, and which
 * bounds its lamps and shadows reach. Each test places models and lights before the eye set up by
 * the constructor, calls Prepare and then reads the plan. The plan's lists and sun direction are
 * read only after that call, as it works them out from the scene.
 */
using Ridgeline.Engine.Models;

namespace Ridgeline.Engine.Tests.Rendering;

public sealed class CameraPlanTests : EngineTest
{
    private readonly CameraPlan plan = new();
    private readonly Camera eye;

    public CameraPlanTests()
    {
        UseContent(("models/crate.yaml", "parts: [{box: 1}]"), ("models/room.yaml", "parts: [{box: [10, 4, 10]}]"),
            ("models/hill.yaml", "parts: [{box: 8}]"));
        eye = new SceneObject("Eye").Add<Camera>();
        eye.Transform.Position = new(0, 1, 0);
    }

    [Fact]
    public void NearThingsComeFirstAndARoomAroundTheEyeAfterWhatItHoldsButBeforeWhatLiesBeyondIt()
    {
        // Placed in neither the expected order nor its reverse. The eye is in the middle of the
        // room, which spans z = -5 to 5, so the room holds the crate at 4 while the hill begins
        // only at 36.
        ModelRenderer hill = Place("hill", new(0, 0, 40));
        ModelRenderer room = Place("room", new(0, 1, 0));
        ModelRenderer crate = Place("crate", new(0, 1, 4));

        Prepare();

        Assert.Equal([crate.Model!.Mesh, room.Model!.Mesh, hill.Model!.Mesh], plan.Opaque.Batches.ToArray().Select(batch => batch.Mesh));
    }

    [Fact]
    public void LampsAndShadowsReachOnlyWhereTheyCanChangeAPixel()
    {
        new SceneObject("Air").Add<Atmosphere>(air => (air.SunBearing, air.SunHeight) = (0f, 60f));
        PointLight lamp = new SceneObject("Lamp").Add<PointLight>(), farLamp = new SceneObject("Far lamp").Add<PointLight>();
        (lamp.Transform.Position, lamp.Range) = (new(0, 1, 5), 3f);
        (farLamp.Transform.Position, farLamp.Range) = (new(0, 1, 11), 3f);
        Place("crate", new(0, 2, 10)).IsStatic = true;
        Prepare();
        Vector3 caster = new(0, 2, 10), towardSun = plan.Atmosphere.TowardSun;

        Assert.Equal([lamp, farLamp], plan.Lights);
        // The lamps reach z = 2 to 8 and 8 to 14. A unit cube around 7.8 ends at 8.3 and touches
        // both; around 8.7 it starts at 8.2, past the first. The numbers are positions in the
        // plan's Lights.
        Assert.Equal([0, 1], Places(plan.LampsReaching(Bounds.Around(new(0, 1, 7.8f), Vector3.One))));
        Assert.Equal([1], Places(plan.LampsReaching(Bounds.Around(new(0, 1, 8.7f), Vector3.One))));
        Assert.Empty(Places(plan.LampsReaching(Bounds.Around(new(0, 1, 20f), Vector3.One))));
        // Away from the sun the bounds lie in the crate's shadow. Far to the side, or between
        // crate and sun, nothing can darken them.
        Assert.True(plan.SceneryShadows.Reaches(Bounds.Around(caster - 3f * towardSun, Vector3.One)));
        Assert.False(plan.SceneryShadows.Reaches(Bounds.Around(caster + new Vector3(30, 0, 0), Vector3.One)));
        Assert.False(plan.SceneryShadows.Reaches(Bounds.Around(caster + 10f * towardSun, Vector3.One)));
        Assert.True(plan.SceneryShadows.Reaches(Bounds.Everywhere));
    }

    private static int[] Places(LampSet lamps) => [.. Enumerable.Range(0, lamps.Count).Select(index => lamps[index])];

    private ModelRenderer Place(string model, Vector3 position)
    {
        ModelRenderer placed = ModelRenderer.Place(Asset.Load<Model>(model)!);
        placed.Transform.Position = position;
        return placed;
    }

    private void Prepare()
    {
        // The frame runs first, so the plan is made from the scene as that frame leaves it.
        World.Current.RunFrame(0.02f);
        plan.Prepare(World.Current.Service<RenderScene>(), eye);
    }
}
