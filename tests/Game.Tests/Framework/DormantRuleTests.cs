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
