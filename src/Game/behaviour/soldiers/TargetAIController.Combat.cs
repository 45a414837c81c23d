/*
 * Covers how a soldier picks his prey, takes cover while reloading and narrows a sniper's aim.
 * InitShooting and ChooseWhomToAttack prepare him from his Brain row at the start. Afterwards
 * SoldierAI reports each reload through OnReloadState and OnAttackState, while the battle action
 * calls ReduceAimRange until aimRange is 0 and then SniperAttack. IsAttacking keeps the reports of
 * fire on the player in step with the reloads.
 */
using kalvo;
using Mirta;

public sealed partial class TargetAIController
{
    private const float LeastAimRange = 0.02f;
    private const float CoverReach = 5f;

    /// <summary>Metres by which a sniper's aim still misses.</summary>
    public float aimRange;

    public float aimChangeTime;
    public bool attackedPlayerSuccess;

    /// <summary>A story message has taken over his aim.</summary>
    public bool stopAttack;

    private float aimSumTime;
    private float crouchRandom;
    private bool canCrouch;
    private bool checkedWall;
    private Transform? handItem;

    public Transform? GetHandItem() => handItem = handItem.IfAlive() ?? personCtrl.HandItem;

    public override void DropHandItem(Vector3 dropDir) => Drop(GetHandItem(), dropDir);

    public override bool IsAttackingPlayer() =>
        campType == SoilderCampType.Enemy && personCtrl.Sight.Target?.SceneObject.Tag == GlobalConstans.CharacterLayer;

    public void OnAttackState()
    {
        personCtrl.IsCrouching = false;
        IsAttacking = true;
        ReportFireOnPlayer(true);
    }

    /// <summary>
    /// Cover found nearby always makes him crouch, and otherwise crouchRandom is his chance to do
    /// so. If that draw fails he keeps his present posture, while a crouchRandom of 0 or less makes
    /// him stand.
    /// </summary>
    public void OnReloadState()
    {
        if (!checkedWall)
            CheckObstacleState();
        if (canCrouch || (crouchRandom > 0f && Chance.Value <= crouchRandom))
            personCtrl.IsCrouching = true;
        else if (crouchRandom <= 0f)
            personCtrl.IsCrouching = false;
        if (!IsAttacking)
            return;
        IsAttacking = false;
        ReportFireOnPlayer(false);
    }

    /// <summary>A sniper's first shot wins the fight.</summary>
    public void SniperAttack(bool canshot, Vector3 point)
    {
        if (!canshot || attackedPlayerSuccess || brain is not { FireDelayTime: > 0f })
            return;
        attackedPlayerSuccess = true;
        SnipePlayer(GetHandItem(), point);
    }

    /// <summary>Narrows a sniper's aim by one correction, and returns the range that it had before.</summary>
    public float ReduceAimRange()
    {
        // With AimRange 1, FireDelayTime 2 and AimChangeTime 0.5, each call takes off 0.25: the
        // calls return 1, 0.75, 0.5 and 0.25, and the fourth sets the range to 0.
        float before = aimRange;
        aimSumTime += aimChangeTime;
        if (brain is null || aimSumTime >= brain.FireDelayTime)
        {
            aimRange = 0f;
            return before;
        }
        float narrowed = aimRange - brain.AimRange / (brain.FireDelayTime / brain.AimChangeTime);
        // The range stays above 0 until the time is up, because 0 tells the battle action that the
        // aim is finished and shooting may begin.
        aimRange = narrowed > 0f ? narrowed : LeastAimRange;
        return before;
    }

    private void InitShooting(BrainDefine row)
    {
        crouchRandom = row.CrouchRandom;
        if (row.FireDelayTime <= 0f)
            return;
        (personCtrl.MinShotWait, personCtrl.MaxShotWait) = (row.FireDelayTime + 0.5f, row.FireDelayTime + 0.8f);
        (aimRange, aimChangeTime) = (row.AimRange, row.AimChangeTime);
    }

    /// <summary>
    /// Sight is limited to the prey's layer, but damage reaches that layer only for prey that can
    /// be hurt. Shots at the player or a citizen strike scenery alone.
    /// </summary>
    private void ChooseWhomToAttack()
    {
        if (brain is null || ChoosePrey() is not (string layer, bool canBeHurt))
            return;
        LayerSet scenery = LayerSet.Of(GlobalConstans.WallLayer, GlobalConstans.BlockLayer);
        personCtrl.DamageLayers = canBeHurt ? scenery | LayerSet.Of(layer) : scenery;
        personCtrl.Sight.DetectionLayers = LayerSet.Of(layer);
        personCtrl.Sight.DetectionTags = [layer];
    }

    private (string Layer, bool CanBeHurt)? ChoosePrey() => campType switch
    {
        SoilderCampType.Friend => (GlobalConstans.SoilderLayer, true),
        SoilderCampType.Enemy => DrawPrey() switch
        {
            AttackOrderType.AttackPlayer => (GlobalConstans.CharacterLayer, false),
            AttackOrderType.AttackFriend => (GlobalConstans.FriendLayer, true),
            AttackOrderType.AttackCitizen => (GlobalConstans.CitizenLayer, false),
            _ => null,
        },
        _ => null,
    };

    /// <summary>
    /// Looks for a wall from the height of the model's centre and from that of his own position. It
    /// runs at the first reload only, and later reloads reuse canCrouch.
    /// </summary>
    private void CheckObstacleState()
    {
        checkedWall = true;
        canCrouch = HasCoverAheadOf((targetObj?.ModelCenter ?? Transform).Position) || HasCoverAheadOf(Transform.Position);
    }

    private bool HasCoverAheadOf(Vector3 point) => SoilderUtils.GetObstacle(
        Transform, point, new(personCtrl.Agent.Radius / 2f, 0f, 0f), CoverReach, LayerSet.Of(GlobalConstans.WallLayer));
}
