using Battle;
using kalvo;
using Mirta.GameData;

namespace Ridgeline.Playtest.Bots;

/// <summary>Scopes, aims, fires and reloads. It leads nothing, since a hit is decided the moment the shot is fired.</summary>
public sealed class Marksman(Playthrough run, Hands hands)
{
    private const float DegreesPerPixel = 0.05f;

    /// <summary>
    /// Of the way to the aim point in a sixtieth of a second, so that a hand is as quick at any frame rate. Below 1 in every frame,
    /// so that the aim settles although the view answers late.
    /// </summary>
    private const float Correction = 0.5f;

    /// <summary>How long the reticle rests on a target before the shot.</summary>
    private const float SteadySeconds = 0.15f;

    private const float AimPatienceSeconds = 4f;
    private const float LongestFallSeconds = 3f;
    private const float LongestFightSeconds = 300f;

    /// <summary>
    /// How long the first shot waits while the goal's own target is in sight but not clear, as a player would: a shot at anyone
    /// else may alarm it.
    /// </summary>
    private const float FocusPatienceSeconds = 8f;

    public static bool IsMatchOver => Battle.targetManager.mediator.MatchingEnd || Battle.IsFinallyShot;
    public static bool CanFire => Battle is { isCanFire: true, isCanFire2: true } && !IsReloading && (!IsSniper || IsShouldered);

    private static BattleDataSource Battle => BattleDataSource.Instance;
    private static UI_BattleFrame? Display => ScreenDriver.Find<UI_BattleFrame>();
    private static bool IsReloading => Display?.m_reload_btn.m_bar.Value > 0;
    private static bool IsSniper => WeaponAttributeData.instance.currentUseWeaponType == Type_Weapon.Sniper;
    private static bool IsZoomed => Display?.m_slider.Value > 0;
    private static bool IsShouldered => Battle.scopeActive && Weapon.animatorState == AnimatorState.Aim;
    private static FPSShooterWeapon Weapon => Battle.targetManager.mediator.view.shooter.armCtrl.shooterWeapon;

    /// <summary>False during walks, movies and pauses.</summary>
    public bool HasControl => run.Session.CapturesPointer && !IsMatchOver;

    /// <summary>Shoots the level's enemies, those that the goal names first, until the match is over. Uses the props that pay.</summary>
    public void Fight()
    {
        float end = run.Seconds + LongestFightSeconds;
        float patientUntil = float.NaN;
        while (!IsMatchOver)
        {
            if (run.Seconds > end)
                throw run.Failure(
                    $"The fight is stuck; {Sightlines.Present.Count(target => target.isRealTarget)} enemies are on the field.");
            bool holdsFire = Battle.CostBulletCount == 0 && IsFocusMasked();
            if (holdsFire && float.IsNaN(patientUntil))
                patientUntil = run.Seconds + FocusPatienceSeconds;
            holdsFire &= run.Seconds < patientUntil;
            if (HasControl && Traps.Best() is { } trap)
                Spring(trap);
            else if (HasControl && NextEnemy() is { } enemy && (IsFocus(enemy) || !holdsFire))
                TryShoot(enemy);
            else
                run.Wait(Hands.ReactionSeconds);
        }
    }

    private static bool IsFocus(TargetObject target) => StarConditionManager.Instance.IsFocusTarget(target.m_targetData.ID);

    /// <summary>The goal's target is in view, but no shot at it would be clear.</summary>
    private static bool IsFocusMasked() =>
        Sightlines.Present.Any(target => target.isRealTarget && IsFocus(target) && Sightlines.AimPoint(target) is null &&
            IsOnScreen(target));

    private static bool IsOnScreen(TargetObject target) =>
        Vector3.Angle(Sightlines.Eye.Forward, target.ModelCenter.Position - Sightlines.Eye.Position) < 30f;

    /// <summary>Fires one shot at a target, whoever it is.</summary>
    public void Shoot(TargetObject target) => run.WaitUntil(() => HasControl && TryShoot(target), "a shot at the target", 60f);

    /// <summary>False when the target died or took cover, or control was lost, before a shot could be fired.</summary>
    public bool TryShoot(TargetObject target)
    {
        hands.React();
        if (!RaiseScope() || !Track(target))
            return false;
        Fire();
        return true;
    }

    /// <summary>Fires wherever the weapon points, and waits for the bullet to land.</summary>
    public void Fire()
    {
        run.Mark("aim");
        int spent = Battle.CostBulletCount;
        hands.Tap(Key.MouseLeft);
        run.Mark("shot");
        run.TryWaitUntil(() => Battle.CostBulletCount > spent || IsMatchOver, 1f);
    }

    public bool RaiseScope()
    {
        run.TryWaitUntil(() => !IsReloading || !HasControl, 5f);
        if (HasControl && !Battle.scopeActive && !run.TryWaitUntil(() => Battle.scopeActive, IsZoomed ? 1f : 0f))
            hands.Tap(Key.MouseRight);
        return run.TryWaitUntil(() => Battle.scopeActive || !HasControl, 2f) && HasControl;
    }

    public void Reload()
    {
        hands.React();
        hands.Tap(Key.R);
        run.WaitUntil(() => !IsReloading, "the reload");
    }

    /// <summary>Turns for one frame towards a point.</summary>
    public void TurnTowards(Vector3 point)
    {
        Vector2 degrees = Bearing(point - Sightlines.Eye.Position) - Bearing(Sightlines.Eye.Forward);
        degrees.X = MathF.IEEERemainder(degrees.X, 360f);
        float correction = 1f - MathF.Pow(1f - Correction, run.Host.FrameSeconds * 60f);
        hands.Move(degrees * correction / (DegreesPerPixel * AimController.JoystickSensitivity));
    }

    /// <summary>Degrees to the right and upward.</summary>
    private static Vector2 Bearing(Vector3 direction) =>
        new Vector2(MathF.Atan2(direction.X, direction.Z), MathF.Asin(direction.Unit.Y)) / Scalar.ToRadians;

    public static TargetObject? NextEnemy() => Sightlines.Present
        .Where(target => target is { isRealTarget: true, IsCauseFail: false } && Sightlines.AimPoint(target) is not null)
        .OrderByDescending(target => StarConditionManager.Instance.IsFocusTarget(target.m_targetData.ID))
        .ThenBy(target => Vector3.Angle(Sightlines.Eye.Forward, target.ModelCenter.Position - Sightlines.Eye.Position))
        .FirstOrDefault();

    private void Spring(TargetObject trap)
    {
        List<TargetObject> victims = Traps.VictimsOf(trap);
        if (TryShoot(trap))
            run.TryWaitUntil(() => victims.TrueForAll(victim => victim.IsDead), LongestFallSeconds);
    }

    /// <summary>Follows the target until the reticle has rested on it and the weapon is ready.</summary>
    private bool Track(TargetObject target)
    {
        float end = run.Seconds + AimPatienceSeconds;
        float steadyFrom = run.Seconds;
        while (run.Seconds < end && HasControl && !target.IsDead && Sightlines.AimPoint(target) is { } point)
        {
            TurnTowards(point);
            if (!Sightlines.IsUnderReticle(target))
                steadyFrom = run.Seconds;
            else if (run.Seconds - steadyFrom >= SteadySeconds && CanFire)
                return true;
        }

        return false;
    }
}
