/*
 * Finds a target for an armed figure and takes it through turning, firing and reloading.
 * LookTarget tests sight at intervals and hands a find to Engage, which either runs to an attack
 * point or starts the turn that ends in fire. The target stays in curTarget throughout, and the
 * gun's own events then switch between the attack and reload states. Orders to fight skip the wait
 * and enter through FastSearchAndAttack.
 */
using System.Diagnostics.CodeAnalysis;
using Mirta;
using AttackOrderType = TargetAIController.AttackOrderType;

public sealed partial class MassOfPeopleAIController
{
    /// <summary>Seconds between two sight tests.</summary>
    private const float lookFrequency = 0.5f;

    /// <summary>
    /// StopAttack clears it, which ends the sight tests until FastSearchAndAttack or a story order
    /// sets it again.
    /// </summary>
    private bool canAiAttack;

    /// <summary>The figure has set out for its attack point. It is never cleared.</summary>
    private bool moveToAttack;

    /// <summary>
    /// The full angle in degrees, of which half lies to each side of the line of sight.
    /// </summary>
    private float lookFov;
    private float lookSignRadius;
    private float lookUpdateTime;

    /// <summary>The player's attack point, or another target's centre or head.</summary>
    public Transform? curTarget { get; private set; }

    /// <summary>The figure fires as its turn ends.</summary>
    public bool isReadyToAttack { get; private set; }

    [MemberNotNullWhen(true, nameof(emitter))]
    private bool IsFighter => emitter is not null && canAiAttack;

    public override bool TargetInSeeSight() => moveToAttack || IsAttacking;

    public override bool IsAttackingPlayer() =>
        campType == SoilderCampType.Enemy && curTarget.IsAlive() && curTarget.SceneObject.Tag == GlobalConstans.CharacterLayer;

    private void SetSight(bool isAlert)
    {
        if (brain is not null)
            (lookFov, lookSignRadius) = isAlert ? (brain.ScareEyeFov, brain.ScareEyeSight) : (brain.EyeFov, brain.EyeSight);
    }

    private void LookTarget(float deltaTime)
    {
        // A figure that has set out for its attack point looks no more, since moveToAttack stays
        // set.
        if (!IsFighter || moveToAttack)
            return;
        lookUpdateTime += deltaTime;
        // Time beyond the interval is dropped: frames of 0.2 s reach 0.6 s before a test, and the
        // count restarts from 0.
        if (lookUpdateTime < lookFrequency)
            return;
        lookUpdateTime = 0f;
        // A target that still exists is kept, so Engage runs again at each test and renews the
        // turn towards it.
        FindTarget();
        if (curTarget.IsAlive())
            Engage();
    }

    private void FindTarget()
    {
        if (curTarget.IsAlive())
            return;
        curTarget = campType switch
        {
            SoilderCampType.Friend => PickTargetObjectModelCenter(SoilderCampType.Enemy),
            SoilderCampType.Enemy => PickPrey(),
            _ => null,
        };
    }

    /// <summary>
    /// One kind of prey is drawn per call. If none of that kind is in sight the result is null, and
    /// no other kind is tried until the next search.
    /// </summary>
    private Transform? PickPrey() => DrawPrey() switch
    {
        AttackOrderType.AttackPlayer =>
            Mediator?.view?.shooter?.enemyAttackPoint is { } player && InFOVAngle(player.Position) ? player : null,
        AttackOrderType.AttackFriend => PickTargetObjectModelCenter(SoilderCampType.Friend),
        AttackOrderType.AttackCitizen => PickTargetObjectModelCenter(SoilderCampType.People),
        _ => null,
    };

    private Transform? PickTargetObjectModelCenter(SoilderCampType camp)
    {
        if (TargetManager.Instance(null) is not { } targets)
            return null;
        List<TargetObject> seen = targets.FoundTargetByCampType(targets.GetCurRound(), Transform.Position, camp);
        seen.RemoveAll(target => !InFOVAngle(target.ModelCenter.Position));
        return seen.Count == 0 ? null : seen[Chance.Range(0, seen.Count)].ModelCenter;
    }

    private bool InFOVAngle(Vector3 lookPoint)
    {
        Transform centre = targetObj?.ModelCenter ?? Transform;
        Vector3 line = lookPoint - centre.Position;
        if (line.Length() > lookSignRadius)
            return false;
        // Pitch and yaw are tested separately. With a lookFov of 90, a point 30 degrees aside is
        // seen and one 60 degrees aside is not.
        Vector3 offset = SoilderUtils.NormalizeAngle(Quaternion.Looking(line).Euler - centre.Euler);
        return MathF.Abs(offset.X) <= lookFov / 2f && MathF.Abs(offset.Y) <= lookFov / 2f;
    }

    private void Engage()
    {
        if (brain?.FindeAttack > 0)
        {
            // Stops LookTarget from engaging again while the figure runs.
            moveToAttack = true;
            RunTo(GetAttackPoint());
        }
        else
        {
            AlignToAttack();
        }
    }

    private void AlignToAttack()
    {
        if (!curTarget.IsAlive())
            return;
        canMove = false;
        StopMoveNoAnim();
        // Renewed aiming must not break off an attack or a reload that is under way.
        if (!IsAttacking && State != MopAnimState.Reload)
            ChangeState(MopAnimState.Aim);
        isReadyToAttack = true;
        alignDuring = 0f;
        alignSpeed = brain?.AttackRotateSpeed ?? alignSpeed;
        alignTarget = curTarget;
        isAligning = true;
    }

    private void AttackTarget()
    {
        // Checked again here because the target may have died, or the figure itself, since the
        // turn began.
        if (emitter is null || !IsLiving(curTarget) || IsDead)
            return;
        ChangeState(MopAnimState.Attack);
        emitter.ShootBullet(curTarget, Id);
        // Set directly, since SetAttacking would also report fire on the player, which the
        // sniper's branch below leaves out.
        IsAttacking = true;
        Transform.LookAt(curTarget.Position);
        if (itemType != HandItemType.Sniper)
            ReportFireOnPlayer(true);
        else if (IsAttackingPlayer())
            SnipePlayer(handItem, (emitter.muzzle ?? Transform).Position);
    }

    /// <summary>A victim can die during the turn, and a story's order to kill does not follow that. The player is no target.</summary>
    private static bool IsLiving([NotNullWhen(true)] Transform? aim) =>
        aim.IsAlive() && TargetManager.Instance(null)?.GetAllTargets().Find(target => target.ModelCenter == aim || target.ModelHead == aim)
            is not { IsDead: true };

    private void StopAttack()
    {
        canAiAttack = false;
        CeaseFire();
        ChangeState(MopAnimState.Aim);
    }

    /// <summary>
    /// Keeps curTarget and the permission to attack, and changes no state. DoDeath can therefore
    /// use it before entering Dead, where StopAttack would go to Aim.
    /// </summary>
    private void CeaseFire()
    {
        isReadyToAttack = false;
        alignTarget = null;
        emitter?.StopShoot();
        SetAttacking(false);
    }

    private void SetAttacking(bool isAttacking)
    {
        IsAttacking = isAttacking;
        ReportFireOnPlayer(isAttacking);
    }

    /// <summary>Turns on the head of that target, or else on whomever the figure finds.</summary>
    private void FastSearchAndAttack(TargetObject? to)
    {
        if (brain is null)
            return;
        // Set before the test for a gun, so an unarmed figure gets the permission and the alert
        // sight as well.
        canAiAttack = true;
        canMove = false;
        SetSight(isAlert: true);
        if (emitter is null)
            return;
        // A named victim replaces the present target. FindTarget then searches only if there is
        // still none.
        curTarget = to?.ModelHead ?? curTarget;
        FindTarget();
        AlignToAttack();
    }

    private void ChangeAttackOtherTarget(int centreID)
    {
        if (IsDead || curTarget?.Id != centreID)
            return;
        StopAttack();
        // Without this, FindTarget would keep the old target for as long as its Transform exists.
        curTarget = null;
        FastSearchAndAttack(null);
    }

    private void HearGun()
    {
        // A shot leaves the attacking flag alone; beginning a reload clears it and ending one sets
        // it.
        HearOwnGun(TargetShootBullet.ShotEvent, MopAnimState.Attack, isAttacking: null);
        HearOwnGun(TargetShootBullet.BeginReloadEvent, MopAnimState.Reload, isAttacking: false);
        HearOwnGun(TargetShootBullet.EndReloadEvent, MopAnimState.Attack, isAttacking: true);
    }

    /// <summary>
    /// Each figure hears the events of all guns, so the owner's ID picks out its own.
    /// </summary>
    private void HearOwnGun(string name, MopAnimState state, bool? isAttacking) => Listeners.Add<int>(name, ownerID =>
    {
        if (ownerID != Id)
            return;
        if (isAttacking is { } flag)
            SetAttacking(flag);
        ChangeState(state);
    });
}
