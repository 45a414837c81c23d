using Mirta;
using Ridgeline.Engine.Physics;

/// <summary>Finds where a shot ends, whom it hits and whom it startles.</summary>
public sealed partial class Shooter
{
    /// <summary>The hit test goes this far past the aim ray's end, so that it meets what the ray stopped at.</summary>
    private const float Overreach = 0.1f;

    private const float PelletCloudLength = 2f;

    private static readonly LayerSet StoppingLayers = aimMask | LayerSet.Of(GlobalConstans.WallLayer, GlobalConstans.groundLayer);

    private readonly RayHit[] preAlloc = new RayHit[30];
    private readonly List<TargetObject> m_TargetAlertList = [];
    private List<TargetObject> s_waitAlertList = [];

    public static bool HasHitTargetObject(ShootData sdata, TargetObject targetObject) =>
        sdata.listResults.Exists(result => result.targetObject == targetObject);

    /// <summary>The aim ray. An assault rifle's strays by the present spread.</summary>
    public ShootResult_Raycast RoughlyGetFinalTarget(Vector3 fireStartPos, Vector3 dir, float shootRange)
    {
        dir = HoldsAssaultRifle ? Scatter(dir.Unit) : dir.Unit;
        bool hitTriggers = PhysicsQuery.HitsTriggers;
        PhysicsQuery.HitsTriggers = false;
        bool stops = PhysicsQuery.CastRay(new(fireStartPos, dir), out RayHit hit, shootRange, StoppingLayers);
        PhysicsQuery.HitsTriggers = hitTriggers;
        return stops ? new(hit.Point, hit.Collider) : new(fireStartPos + dir * shootRange, null);
    }

    /// <summary>Follows a line from <paramref name="prev_pos"/>. True when it stopped at a target that always stays in place.</summary>
    public bool CheckValidCollisionSniper(ShootData sdata, Vector3 curr_pos, Vector3 prev_pos)
    {
        Ray line = new(prev_pos, (curr_pos - prev_pos).Unit);
        int count = PhysicsQuery.CastRayAll(line, preAlloc, Vector3.Distance(prev_pos, curr_pos) + Overreach);
        return CollectHits(sdata, line, count, GlobalConstans.SniperThroughNum);
    }

    /// <summary>Like <see cref="CheckValidCollisionSniper"/>, but as wide as a cloud of pellets and for any number of targets.</summary>
    public bool CheckValidCollisionShotgun(ShootData sdata, Vector3 curr_pos, Vector3 prev_pos)
    {
        Ray line = new(prev_pos, (curr_pos - prev_pos).Unit);
        Vector3 front = prev_pos + line.Direction * PelletCloudLength;
        float reach = Vector3.Distance(prev_pos, curr_pos) + Overreach;
        int count = PhysicsQuery.CastCapsuleAll(prev_pos, front, GlobalConstans.ShotgunRadius, line.Direction, preAlloc, reach);
        return CollectHits(sdata, line, count, int.MaxValue);
    }

    /// <summary>Queues those whom the shot passed closely without hitting them.</summary>
    public void TriggerAlert(ShootData sdata, int round) =>
        s_waitAlertList = targetMgr.FoundTarget(round).FindAll(target =>
            target.targetCtrl.IsAlive() && !target.IsDead && !HasHitTargetObject(sdata, target) && m_TargetAlertList.Contains(target));

    public void AlertBatch()
    {
        foreach (TargetObject target in s_waitAlertList)
        {
            if (!target.IsDead)
                target.aiCtrl.IfAlive()?.SetScare(true);
        }

        s_waitAlertList.Clear();
    }

    private bool CollectHits(ShootData shot, Ray line, int count, int mostTargets)
    {
        foreach (RayHit hit in preAlloc.Take(count).OrderBy(hit => Vector3.DistanceSquared(hit.Point, line.Origin)))
        {
            if (targetMgr.FoundTarget(mCurPlayer.curRound, hit.Collider) is not { IsDead: false } target)
                continue;
            string layer = hit.Collider.SceneObject.Layer.Name;
            if (layer == GlobalConstans.JinJieLayer)
                m_TargetAlertList.Add(target);
            if (layer is GlobalConstans.JinJieLayer or GlobalConstans.JvJiaoLayer)
                continue;

            shot.collider = hit.Collider;
            if (!target.targetCtrl.IsAlive() || shot.IsExistByTargetID(target.ID))
                continue;
            if (shot.listResults.Count == mostTargets)
                return false;
            int score = target.targetCtrl.GetScore(hit.Collider);
            ShootResult result = ShootResult.GetData(target.ID, line.Direction, hit.Point, 0f, -1, score, hit.Collider, hit.Normal);
            result.targetObject = target;
            shot.listResults.Add(result);
            if (target.IsExistAlways)
                return true;
        }

        return false;
    }

    /// <summary>Where the aim ray ended. No wind blows, so both ends are the same.</summary>
    public readonly record struct ShootResult_Raycast(Vector3 result_nowind, Collider? hitCollider)
    {
        public bool hited => hitCollider is not null;
        public Vector3 result_wind => result_nowind;
        public string? tag => hitCollider?.SceneObject.Tag;
        public Layer layer => hitCollider?.SceneObject.Layer ?? Layer.Default;
        public Vector3 startPos { get; init; }
    }
}
