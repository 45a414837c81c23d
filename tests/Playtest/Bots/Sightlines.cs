using Mirta;
using Ridgeline.Engine.Physics;

namespace Ridgeline.Playtest.Bots;

/// <summary>What the player can see from the shooter's eye, and whom a bullet would strike.</summary>
public static class Sightlines
{
    private static readonly LayerSet Scenery = LayerSet.Of(GlobalConstans.groundLayer, GlobalConstans.WallLayer, GlobalConstans.BlockLayer);
    private static readonly LayerSet Solids = LayerSet.All.Without(LayerSet.Of(GlobalConstans.JinJieLayer, GlobalConstans.JvJiaoLayer));

    public static Transform Eye => BattleDataSource.Instance.mainCamera!.Transform;

    /// <summary>The living targets of the current wave that are on the field.</summary>
    public static IEnumerable<TargetObject> Present =>
        Targets.FoundTarget(Targets.GetCurRound()).Where(target => !target.IsDead && target.m_objShape.IsActive);

    private static TargetManager Targets => TargetManager.Current;

    /// <summary>The head if it can be hit, else the body; null while neither can.</summary>
    public static Vector3? AimPoint(TargetObject target) =>
        new Vector3?[] { target.ModelHead.Position, target.ModelCenter.Position }.FirstOrDefault(point => CanHit(target, point!.Value));

    /// <summary>Whether a shot at the point strikes the target, and no protected person before or behind it.</summary>
    public static bool CanHit(TargetObject target, Vector3 point)
    {
        List<TargetObject> struck = Struck(new(Eye.Position, (point - Eye.Position).Unit));
        return struck.Contains(target) && !struck.Exists(other => other != target && other.IsCauseFail);
    }

    public static bool IsUnderReticle(TargetObject target) => CanHit(target, Eye.Position + Eye.Forward);

    /// <summary>A bullet passes through people and stops at scenery and props.</summary>
    private static List<TargetObject> Struck(Ray line)
    {
        RayHit[] hits = new RayHit[64];
        List<TargetObject> struck = [];
        foreach (RayHit hit in hits.Take(PhysicsQuery.CastRayAll(line, hits, layers: Solids)).OrderBy(hit => hit.Distance))
        {
            TargetObject? target = Targets.FoundTarget(Targets.GetCurRound(), hit.Collider);
            if (target is not null)
                struck.Add(target);
            if (Scenery.Contains(hit.Collider.SceneObject.Layer) || target is { IsExistAlways: true, IsDead: false })
                break;
        }

        return struck;
    }
}
