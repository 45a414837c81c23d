namespace Ridgeline.Engine.Characters;

/// <summary>A character who aims, fires and reloads.</summary>
public class Gunfighter : Character
{
    private const float ReloadPause = 0.5f;

    /// <summary>Shares of the remaining way covered in a second, roughly.</summary>
    private const float AimRate = 6f;

    /// <summary>Degrees off his heading within which he can fire.</summary>
    private const float FiringArc = 15f;

    private const float SteepestLean = 50f;

    private Transform? aimedAt;
    private Vector3 aimGoal;
    private float aimEnd;
    private float nextShotTime;
    private float lean;
    private FrameTask? reloading;

    public Transform? RightHandItem { get; set; }
    public Transform? LeftHandItem { get; set; }

    /// <summary>The joint that leans him up or down to his aim.</summary>
    public Transform? Waist { get; set; }

    /// <summary>Seconds between two shots.</summary>
    public float MinShotWait { get; set; } = 0.25f;

    public float MaxShotWait { get; set; } = 0.6f;

    /// <summary>He keeps facing his target between aims.</summary>
    public bool IsInCombat { get; set; }

    /// <summary>Follows the point that he was told to aim at, a little behind.</summary>
    public Vector3 AimPoint { get; private set; }

    public bool IsWaitingToReload { get; private set; }

    /// <summary>The last <see cref="Attack"/> fired a shot.</summary>
    public bool CanShoot { get; private set; }

    public bool IsAiming => !IsDead && Clock.Time < aimEnd;
    public bool CanAttack => !IsDead && reloading?.IsDone != false;
    public Transform? HandItem => RightHandItem.IfAlive() ?? LeftHandItem.IfAlive();

    /// <summary>Null while it is put away, and once it has been dropped.</summary>
    public IFirearm? Weapon => HandItem is { SceneObject.IsActive: true } item && item.IsWithin(Transform) ? Firearm : null;

    public LayerSet DamageLayers
    {
        get;
        set
        {
            field = value;
            Firearm?.HitLayers = value;
        }
    }

    private IFirearm? Firearm => HandItem?.SceneObject.Get<IFirearm>();
    private Vector3 Shoulder => (Sight.Eyes ?? Transform).Position;

    public void AimAt(Vector3 point, float seconds)
    {
        if (!IsAiming)
            AimPoint = point;
        (aimedAt, aimGoal, aimEnd) = (null, point, Clock.Time + seconds);
    }

    public void AimAtTarget(float seconds)
    {
        if (Sight.Target?.Transform is not { } target)
            return;
        AimAt(target.Position, seconds);
        aimedAt = target;
    }

    /// <summary>The next shot comes after one wait.</summary>
    public void StartAttackTiming() => nextShotTime = Clock.Time + Chance.Range(MinShotWait, MaxShotWait);

    public void ResetAttackTiming() => nextShotTime = 0f;

    /// <summary>Fires if the shot is due and he faces his aim. An empty weapon is reloaded instead.</summary>
    public void Attack()
    {
        CanShoot = false;
        if (!CanAttack || !IsAiming || Clock.Time < nextShotTime || Weapon is not { } weapon ||
            Vector3.Angle(Transform.Forward, (aimGoal - Transform.Position).Flat) > FiringArc)
            return;
        CanShoot = weapon.HasAmmo;
        weapon.Fire(aimGoal);
        StartAttackTiming();
        if (CanShoot)
            Animator.SetTrigger("Shoot");
        else
            reloading = StartTask(Reload(weapon));
    }

    protected virtual void BeforeReload()
    {
    }

    protected virtual void AfterReload()
    {
    }

    protected override void FrameStep()
    {
        base.FrameStep();
        if (aimedAt.IsAlive())
            aimGoal = aimedAt.Position;
        AimPoint = Vector3.Mix(AimPoint, aimGoal, AimRate * Clock.Delta);
        if (!IsDead && !Agent.HasPath && FacingGoal() is { } goal)
            TurnTo(goal);
        Animator.SetBool("IsAiming", IsAiming);
        Animator.SetBool("IsReloading", Weapon?.IsReloading == true);
    }

    protected override void LateFrameStep()
    {
        float pitch = !IsDead && FacingGoal() is { } goal ? -MathF.Asin((goal - Shoulder).Unit.Y) * Scalar.ToDegrees : 0f;
        lean = Scalar.Mix(lean, Scalar.Clamp(pitch, -SteepestLean, SteepestLean), AimRate * Clock.Delta);
        Waist?.Rotation = Quaternion.Around(Transform.Right, lean) * Waist.Rotation;
        Firearm?.ShowAim(IsAiming && Weapon is not null ? AimPoint : null);
    }

    protected override void DisableStep() => Firearm?.ShowAim(null);

    private Vector3? FacingGoal() => IsAiming ? AimPoint : IsInCombat ? Sight.Target?.Transform.Position : null;

    private void TurnTo(Vector3 point)
    {
        if ((point - Transform.Position).Flat.Unit is var way && way != Vector3.Zero)
            Transform.Rotation = Quaternion.TurnTowards(Transform.Rotation, Quaternion.Looking(way), Agent.AngularSpeed * Clock.Delta);
    }

    private IEnumerator<Wait> Reload(IFirearm weapon)
    {
        IsWaitingToReload = true;
        yield return Wait.Seconds(ReloadPause);
        IsWaitingToReload = false;
        if (IsDead)
            yield break;
        BeforeReload();
        weapon.Reload();
        yield return Wait.Until(() => !weapon.IsReloading || IsDead);
        if (IsDead)
            yield break;
        AfterReload();
        yield return Wait.Seconds(ReloadPause);
    }
}
