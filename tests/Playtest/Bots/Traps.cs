using Mirta;
using Ridgeline.Engine.Physics;

namespace Ridgeline.Playtest.Bots;

/// <summary>Judges the props that kill: whom each would take, and whether it is worth a bullet.</summary>
public static class Traps
{
    /// <summary>Metres. People walk on while a prop falls, so the protected need more room than its reach.</summary>
    private const float SafetyMargin = 1f;

    private const float ChestHeight = 1f;

    /// <summary>Half the width and half the height of a billboard, less what a body needs to be struck for sure.</summary>
    private static readonly Vector2 BoardReach = new(2.3f, 1.2f);

    /// <summary>The prop in sight that kills most enemies, if those are several or one is hidden, and it harms nobody protected.</summary>
    public static TargetObject? Best() => Sightlines.Present
        .Where(prop => (prop.targetCtrl.IsOilDrum || prop.aniPlayer is FallingProp) && Pays(prop) && Sightlines.AimPoint(prop) is not null)
        .MaxBy(prop => VictimsOf(prop).Count);

    public static List<TargetObject> VictimsOf(TargetObject prop) => Reached(prop, 0f).FindAll(target => target.isRealTarget);

    private static bool Pays(TargetObject prop)
    {
        List<TargetObject> victims = VictimsOf(prop);
        return (victims.Count > 1 || victims.Exists(victim => Sightlines.AimPoint(victim) is null))
            && (prop.aniPlayer is not Drop_GuangGaoPaiController || victims.Exists(victim => IsBeneath(prop, victim)))
            && !Reached(prop, SafetyMargin).Exists(target => target.IsCauseFail);
    }

    /// <summary>Follows the blast from drum to drum.</summary>
    private static List<TargetObject> Reached(TargetObject prop, float margin)
    {
        List<TargetObject> reached = [prop];
        for (int index = 0; index < reached.Count; index++)
        {
            TargetObject source = reached[index];
            if (source != prop && !source.targetCtrl.IsOilDrum)
                continue;
            Vector3 centre = CentreOfHarm(source);
            reached.AddRange([.. Sightlines.Present.Except(reached)
                .Where(other => Vector3.Distance(centre, other.ModelCenter.Position) < source.m_targetData.BoomRange + margin)]);
        }

        return reached;
    }

    private static Vector3 CentreOfHarm(TargetObject prop)
    {
        Vector3 centre = prop.ModelCenter.Position;
        if (prop.aniPlayer is Drop_GuangGaoPaiController)
            centre = prop.m_trans.Position + prop.m_trans.Forward * Vector3.Distance(centre, prop.m_trans.Position);
        bool falls = prop.aniPlayer is FallingProp;
        return falls && PhysicsQuery.CastRay(new(centre, -Vector3.Up), out RayHit floor, layers: LayerSet.Of(GlobalConstans.groundLayer))
            ? floor.Point + Vector3.Up * ChestHeight
            : centre;
    }

    private static bool IsBeneath(TargetObject board, TargetObject victim)
    {
        Vector3 offset = Vector3.Abs(board.m_trans.DirectionToLocal(victim.ModelCenter.Position - CentreOfHarm(board)));
        return offset.X < BoardReach.X && offset.Z < BoardReach.Y;
    }
}
