/*
 * Carries a grenade from the hand to its blast. Events of the throwing clip hide the pin's ring
 * and then release the body, which fixes the curve, the flight time and the round. FrameStep moves
 * the body along the curve until it is close to the end, while collision messages can end the
 * flight sooner; both ways lead to DestroyArrow. That scores at most one zone for each target,
 * shows the explosion and schedules the end of the round. IsUpdate marks the flight and guards
 * both ways.
 */
using Kx.Util;
using Mirta;
using Ridgeline.Engine.Physics;
using static Kx.Data.CommonDefines;

/// <summary>Throws the grenade at the range marker. It explodes there, or on the first living target that it touches.</summary>
public sealed class GrenadeArrowCtrl : Component
{
    private const string grenade_pull = "Grenade_pull";
    private const string grenade_boom = "Grenade_boom";
    private const float mCheckDis = 0.5f;

    /// <summary>The world height of the flight's control point.</summary>
    private const float mFlyHeight = 10f;

    /// <summary>For a throw before any shot has given the player a projectile speed.</summary>
    private const float DefaultSpeed = 10f;

    private const float RoundEndDelay = 0.1f;

    public float attackRadius = 0.5f;
    public float attackHeight = 2f;

    /// <summary>The ring on the pin.</summary>
    public SceneObject? loop;

    /// <summary>The body that flies.</summary>
    public Transform arrow = null!;

    public ArmController? armCtrl;

    private readonly Subscriptions subscriptions = new();
    private Vector3 mStartPos;
    private Vector3 mEndPos;

    /// <summary>The curve's control point: halfway between its ends, at the flight's height in the world, not that height above the path.</summary>
    private Vector3 mMiddlePos;
    private Bezier? mBezier;
    private float mStartTime;
    private float mSetpTime;
    private ShootView? mShootView;
    private TargetManager? mTargetMgr;
    /// <summary>
    /// The round at the moment of release; target lookups and the blast's shot data use this one.
    /// </summary>
    private int mRound;
    private CapsuleCollider? mCollider;
    private FrameTask? cor;

    /// <summary>In flight.</summary>
    public bool IsUpdate { get; private set; }

    /// <summary>The clip's event for pulling the pin.</summary>
    public void lashouhuan()
    {
        AudioManager.PlayAudio(grenade_pull, SceneObject);
        loop?.SetActive(false);
    }

    /// <summary>The clip's event for letting go.</summary>
    public void rengshoulei()
    {
        if (armCtrl?.mShooter is not { baseView: ShootView view, mCurPlayer: var player })
            return;
        (mShootView, mTargetMgr, mRound) = (view, view.targetMgr, player.curRound);
        // Once detached, the body no longer moves with the arm, and FrameStep alone can place it
        // on the curve.
        arrow.SetParent(null);
        (mStartPos, mEndPos) = (arrow.Position, view.grenadeEffectCtrl!.GetGrenadeEffectCenter());
        mMiddlePos = ((mStartPos + mEndPos) / 2f) with { Y = mFlyHeight };
        mBezier = new(mStartPos, mMiddlePos, mEndPos);
        mStartTime = Clock.Time;
        // Time comes from the straight distance, not the curve's length: 20 units at speed 10 take
        // 2 seconds, whatever the height of the arc.
        mSetpTime = Vector3.Distance(mStartPos, mEndPos) / (player.ArrowSpeed > 0f ? player.ArrowSpeed : DefaultSpeed);
        IsUpdate = true;
    }

    public void AimCancel() => loop?.SetActive(true);

    /// <summary>
    /// Acts only in flight and only for a collider that belongs to a living target of this round,
    /// so brushing against anything else does not set the grenade off.
    /// </summary>
    public void ArrowCollisionDestroy(Collider? col)
    {
        if (IsUpdate && col.IsAlive() && mTargetMgr?.FoundTarget(mRound, col) is { } target && CanBeHit(target))
            DestroyArrow();
    }

    public void DestroyArrow()
    {
        // Cleared first, so that neither a later collision message nor the next frame can set off
        // a second blast.
        IsUpdate = false;
        // Without a living view there are no hits and no round to finish, but the explosion is
        // still heard and seen.
        if (mShootView.IsAlive())
        {
            HitTargets();
            cor = kalvo.Game.DelayedCall(mShootView.mMediator.RoundFinish, RoundEndDelay);
        }

        AudioManager.PlayAudio(grenade_boom, arrow.SceneObject);
        Asset.Find<Template>("Prefabs/Effect/fx_grenade_drum")?.Instantiate().Get<DelayDisable>()?.PlayEff(arrow.Position, null, false);
        arrow.SceneObject.SetActive(false);
    }

    public ShootData CreateShootData()
    {
        ShootData blast = ShootData.GetData(default, default, default, default, 0f, EnvMaterials.None, HitObjectType.None, mRound);
        (blast.hitDamage, blast.baseDamage, blast.hitAccuracy) = (1, 1, 100f);
        return blast;
    }

    /// <summary>The hit on the target's best zone within the blast; among equals, the first of its list.</summary>
    public ShootResult? GetNearestMaxScore(TargetObject to, Vector3 destPos)
    {
        // The blast's reach is the bounds of the capsule, so without a capsule nothing is hit.
        if (mCollider?.Bounds is not { } blast)
            return null;
        (Collider? best, int bestScore) = (null, 0);
        foreach (kalvo.TargetColliderEntity zone in to.targetCtrl.colliders)
        {
            // A zone counts by the position of its transform, not by its volume. As bestScore
            // starts at 0, a zone without a positive score is never chosen; of scores 5, 8 and 8,
            // the first 8 wins.
            if (zone.collider.IsAlive() && zone.score > bestScore && blast.Contains(zone.collider.Transform.Position))
                (best, bestScore) = (zone.collider, zone.score);
        }

        if (best is null)
            return null;
        ShootResult hit = ShootResult.GetData(to.ID, default, best.Transform.Position, 0f, -1, bestScore, best, default);
        hit.targetObject = to;
        return hit;
    }

    protected override void CreateStep()
    {
        subscriptions.Add("GRENADE_SHOW_EFFECT", AimCancel);
        subscriptions.Add<Collider?>("GRENADE_MOVE_COLLISION", ArrowCollisionDestroy);
    }

    protected override void StartStep()
    {
        mCollider = arrow.SceneObject.GetInTree<CapsuleCollider>();
        if (mCollider is null)
            return;
        // The capsule stays off until HitTargets needs its bounds. With the default height of 2,
        // its centre lies 0.4 along the local Z axis.
        mCollider.Enabled = false;
        (mCollider.Height, mCollider.Radius, mCollider.Centre) = (attackHeight, attackRadius, new(0f, 0f, attackHeight * 0.2f));
    }

    protected override void FrameStep()
    {
        if (!IsUpdate || mBezier is null)
            return;
        // The share of the flight is capped at 1, so a long frame cannot run past the end; a
        // flight time of zero goes straight there.
        arrow.Position = mBezier.GetPointAtTime(mSetpTime > 0f ? MathF.Min((Clock.Time - mStartTime) / mSetpTime, 1f) : 1f);
        if (Vector3.Distance(arrow.Position, mEndPos) < mCheckDis)
            DestroyArrow();
    }

    protected override void DestroyStep()
    {
        subscriptions.Clear();
        IsUpdate = false;
        // Drops a round end that is still waiting, so RoundFinish is not called after this
        // component is gone.
        kalvo.Game.CancelCall(cor);
    }

    private static bool CanBeHit(TargetObject target) => !target.IsDead && target.targetCtrl.IsAlive();

    private void HitTargets()
    {
        mCollider?.Enabled = true;
        ShootData blast = CreateShootData();
        // All targets share one blast, which collects a result for each one hit. Dead targets and
        // those with no zone in reach are passed over.
        foreach (TargetObject target in mTargetMgr?.FoundTarget(mRound) ?? [])
        {
            if (!CanBeHit(target) || GetNearestMaxScore(target, arrow.Position) is not { } hit)
                continue;
            // The zone's score multiplies the damage: an attack damage of 10 on a zone of score 8
            // deals 80.
            target.MultiOnCollider(blast, hit, target.GetAttackDamage() * hit.hitScore, true);
            blast.listResults.Add(hit);
        }
    }
}
