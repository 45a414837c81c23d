using Assets.Script.Utils;

namespace Ridgeline.Tests.Framework;

/// <summary>Small pieces that the campaign does not use.</summary>
public sealed class DormantRuleTests : FrameworkTest
{
    [Scenario]
    public void ALightThatLooksTheCamerasWayIsFittedToItsFrustumFromTheNearPlane()
    {
        Camera camera = new SceneObject("Camera").Add<Camera>(made => (made.FieldOfView, made.Near, made.Far) = (90f, 1f, 11f));
        OrthographicView light = new SceneObject("Light").Add<OrthographicView>();

        ShadowUtils.SetLightCamera(camera, light);

        Near.Equal(Vector3.Forward, light.Transform.Position);
        Near.Equal(new(16f / 9f, 11f, 10f), new(light.Aspect, light.HalfHeight, light.Far));
    }

    [Scenario]
    public void ABoxIsFittedFromItsNearFaceAndAShadowsCastersShareOneGrownBox()
    {
        OrthographicView light = new SceneObject("Light").Add<OrthographicView>();
        ShadowUtils.SetLightCamera(Bounds.Around(new(0f, 0f, 10f), new(2f, 4f, 6f)), light);
        Near.Equal(new(0f, 0f, 7f), light.Transform.Position);
        Near.Equal(new(0.5f, 2f, 6f), new(light.Aspect, light.HalfHeight, light.Far));

        SceneObject shadow = new("Shadow");
        shadow.Add<Projector>();
        ShadowProjector projector = shadow.Add<ShadowProjector>();
        foreach (float x in new[] { -20f, 20f })
        {
            SceneObject caster = new("Caster");
            caster.Add<LayeredSheet>();
            caster.Transform.Position = new(x, 0f, 5f);
            projector.addShadowCaster(caster.Transform);
        }

        projector.AdjustLightCamera();

        Bounds both = projector.CasterTarget[0].Bounds.With(projector.CasterTarget[1].Bounds);
        OrthographicView fitted = shadow.Require<OrthographicView>();
        Near.Equal(new(both.Centre.X, both.Centre.Y, both.Min.Z - 1f), shadow.Transform.Position);
        Near.Equal(new(both.Size.X / 2f + 1f, both.Size.Y / 2f + 1f, both.Size.Z + 2f),
            new(fitted.Aspect * fitted.HalfHeight, fitted.HalfHeight, fitted.Far));
    }

    [Scenario]
    public void ALightPulseRisesInTheFirstHalfOfEachSecondAndStandsStillInAPause()
    {
        SceneObject sheet = new("Sheet");
        sheet.Add<LayeredSheet>(made => made.Material = made.Material with { Tint = new(0.5f, 1f, 1f) });
        sheet.Add<TransformLightProbPower>();
        float Red() => sheet.Get<LayeredSheet>()!.Material.Tint.R;

        Host.Run(0.4f);
        Assert.Equal(0.5f * 0.52f, Red(), 0.01f);
        Host.Run(0.6f);
        Assert.Equal(0.5f * 0.4f, Red(), 0.01f);
        Clock.Scale = 0f;
        Host.Run(0.3f);
        Assert.Equal(0.5f * 0.4f, Red(), 0.01f);
    }

    [Scenario]
    public void TheWindBlowsNearlyLevelWithinItsPowerAndCanBeShutOff()
    {
        TestTables.UseShipped();
        WindManager wind = WindManager.Instance;
        wind.Init(16);

        wind.CalcWind(new() { MinWindPower = 10, MaxWindPower = 20 });
        Assert.InRange(wind.getActivatedWindWithBuff.Length(), 0.99f, 1.91f);
        Assert.InRange(MathF.Abs(wind.realWind.Unit.Y), 0f, 0.5f);

        wind.OnOpenOrCloseWind(close: true);
        Assert.Equal(WindPower.None, WindManager.getWindPower(wind.getActivatedWindWithBuff));
        Assert.Equal(WindPower.Strong, WindManager.getWindPower(new(1.5f, 0f, 0f)));
    }

    [Scenario]
    public void AComboCountsHighSingleHitsUntilOneShotHitsTwo()
    {
        Statistic statistic = new();
        int ComboAfter(params int[] scores)
        {
            statistic.addRound(new() { listResults = [.. scores.Select(score => new ShootResult { hitScore = score })] });
            return statistic.x10Combo;
        }

        Assert.Equal(
            [1, 2, 0, 1, 1, 1], new[] { ComboAfter(10), ComboAfter(10), ComboAfter(9), ComboAfter(10), ComboAfter(10, 10), ComboAfter() });
    }
}
