using Ridgeline.Tests.Targets;
using static Kx.Data.CommonDefines;

namespace Ridgeline.Tests.Cameras;

public sealed class ImpactTests : TargetFieldTest
{
    [Scenario]
    [InlineData(EnvMaterials.grass, false, 1)]
    [InlineData(EnvMaterials.grass, true, 0)]
    [InlineData(EnvMaterials.miss, false, 0)]
    public void AnImpactShowsWhereTheShotEndedAndGoesBackToThePool(EnvMaterials material, bool stopsBullet, int expected)
    {
        Mirta.Utils.CreatUICanvas();
        SceneObject holder = new("Track");
        holder.Add<Camera>();
        ShootData shot = Shot();
        shot.fireDestPos = new(3, 1, 40);
        shot.listResults.Add(HitOn(Add(row => row.IsExistAlways = stopsBullet ? 1 : 0), BaseAIController.SoilderPart.Body));

        holder.Add<LocalMoveCamera>().playMaterialSE(shot, null!, material, default);
        Host.Run(0.25f);

        List<DelayDisable> impacts = SceneObject.FindComponents<DelayDisable>();
        Assert.Equal(expected, impacts.Count(impact => impact.isPlaying));
        Assert.All(impacts, impact => Near.Equal(shot.fireDestPos, impact.Transform.Position, 0.15f));
        Host.Run(3.1f);
        Assert.Empty(SceneObject.FindComponents<DelayDisable>());
    }
}
