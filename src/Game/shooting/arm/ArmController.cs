/*
 * Carries the shooter's commands to the weapon as animation states, and handles the scope and the
 * muzzle flash that go with them. CreateStep works out the zoom range from the level's field of
 * view; SetArmAnimator then binds the weapon, and needs mShooter to be set by then if the
 * shooter's bullet point is to be used. A shot goes through OnShootGo and ends in OnBattleReset,
 * which may close the scope and reset the shooter. Scope and zoom are shared with other code
 * through BattleDataSource and GamePredata.
 */
using kalvo;
using Kx.Loader;
using Mirta;

/// <summary>The shooter's handle on the weapon: its commands, its scope's range and its muzzle flash.</summary>
public sealed class ArmController : Component
{
    public FPSShooterWeapon shooterWeapon = null!;

    /// <summary>The field of view at the least zoom.</summary>
    public float scopeFOVMin = 15f;

    /// <summary>The field of view at the greatest zoom.</summary>
    public float scopeFOVMax = 15f;

    public Transform muzzleEffectPos = null!;
    /// <summary>
    /// Added to the muzzle's position in world axes, so it does not turn with the weapon.
    /// </summary>
    public Vector3 muzzleOffsetPos;

    /// <summary>Where shots start. The shooter's own point replaces it once the arm is bound, since no pose may move it.</summary>
    public Transform bulletPos = null!;

    /// <summary>Where a tracer is seen to start.</summary>
    public Transform bulletCommonPos = null!;

    public float openScopeDelay = 0.2f;

    /// <summary>
    /// The delayed flash of a kill camera, kept so that DestroyStep can cancel it.
    /// </summary>
    private FrameTask? secondFlash;

    public static bool hasScope { get; set; } = true;

    public Shooter? mShooter { get; set; }
    public float FOVMagnificationMax { get; private set; }
    public float FOVMagnificationMin { get; private set; }
    public bool isAiming => shooterWeapon.aniState == State.Aim;

    private static BattleDataSource Battle => BattleDataSource.Instance;

    /// <summary>
    /// The id must have a row in the weapon table; without one this throws.
    /// </summary>
    public static string GetWeaponSrc(int weaponId) => $"Prefabs/{DataManager.Instance.csvData.GetWeaponByid(weaponId)!.srcName}";

    public void SetArmAnimator(int weaponID, Transform rightHandlePoint, AimController aimController)
    {
        // Done before the check of the weapon, so the start of shots is right even when there is
        // no live weapon to animate. Without a shooter the arm keeps its own point.
        bulletPos = mShooter?.bulletPoint ?? bulletPos;
        if (!shooterWeapon.IsAlive())
            return;
        shooterWeapon.UpdateAnimator(weaponID, aimController);
        shooterWeapon.rightHandlePoint_bullet = rightHandlePoint;
    }

    /// <summary>A weapon looks the same at every level of its parts.</summary>
    public void InitWeaponParts(int weaponID)
    {
    }

    public void OnShootingPrepared() => shooterWeapon.aniState = State.Aim;

    public void AutoAim() => OnShootingPrepared();

    public void OnShootGo(ShootData data, AimController aimCtrl, float bulletDelay)
    {
        // The shot that kills the last enemy gets the flash for the kill camera. Other shots flash
        // only from a gun that is not a sniper's and with the scope closed. The weapon goes to
        // Fire in every case.
        if (data.hitLastEnemyToDead)
            FlashForKillCamera(data.fireDirectDestPos, bulletDelay);
        else if (!WeaponAttributeData.instance.IsSniperGun() && !Battle.scopeActive)
            CreatePoolEffect(GlobalConstans.FireMuzzleEffect, data.fireDirectDestPos);
        shooterWeapon.aniState = State.Fire;
    }

    public void GrenadeShootGo() => shooterWeapon.aniState = State.Fire;

    /// <summary>After a shot. A refill, or the level's final shot, also takes the eye from the scope.</summary>
    public void OnBattleReset()
    {
        if (!shooterWeapon.IsAlive())
            return;
        // FireEnd must run after each shot, even the final one, where its answer no longer
        // matters.
        bool refills = shooterWeapon.FireEnd();
        // The state has to be settled before OnReset below, which reads it. An ordinary shot
        // without a refill leaves here, so the player stays in the scope.
        if (Battle.IsFinallyShot)
            shooterWeapon.aniState = State.Reload;
        else if (!refills)
            return;
        ExitScope();
        OnReset();
        mShooter?.StopSetHumanTransform();
        mShooter?.aimCtrl.ResetHuman();
    }

    public void OnRelax()
    {
        shooterWeapon.aniState = State.Relax;
        ExitScope();
        OnReset();
    }

    /// <summary>
    /// The cancel button is closed only in the control mode that is not horizontal.
    /// </summary>
    public void ExitScope()
    {
        Battle.SetScope(false);
        if (!ContrastTest.IsOperationModelHorizontal)
            mShooter?.CloseCancelBtnUI();
    }

    public void OnReset()
    {
        mShooter?.OnReset();
        mShooter?.CloseAutoPutDownGun();
        // Tells the camera whether a refill is under way, so callers set the weapon's state first.
        mShooter?.ResetCameraFovHelper(shooterWeapon.aniState == State.Fill);
    }

    public void OnAim()
    {
    }

    public void OnExit()
    {
    }

    public void CreateEffect(string effectName, Vector3 lookPos)
    {
        if (effectName.Length == 0)
            return;
        ResLoaderMgr.Instance.LoadAsync(effectName, null, ResCacheMode.Cache | ResCacheMode.Template, null, (loaded, _, _) =>
        {
            // Loading may end after this arm has been destroyed, or bring something that is not a
            // template; either way nothing is shown.
            if (this.IsAlive() && loaded is Template template && PutAtMuzzle(template.Instantiate(), lookPos) is { } effect)
                effect.PlayEff(effect.Transform.Position, null, false);
        });
    }

    public void CreatePoolEffect(string effectName, Vector3 lookPos)
    {
        // An empty name, a missing pool or a pool with nothing to give all end quietly without a
        // flash.
        if (effectName.Length == 0 || ObjectPool.Instance?.Pop(new(ObjectPool.PoolType.UI_Game, effectName), effectName) is not { } pooled)
            return;
        DelayDisable? effect = PutAtMuzzle(pooled, lookPos);
        // Marked as pooled before it is played, unlike the instance that CreateEffect makes for
        // itself.
        effect?.usePool = true;
        effect?.PlayEffOnly(true);
    }

    protected override void CreateStep()
    {
        // The order matters: the level's field of view may replace scopeFOVMin, from which the
        // least magnification follows, and StartingZoom needs both magnifications.
        float levelFov = Battle.levelFov;
        if (BattleDataSource.CheckShowFovSlider())
            scopeFOVMin = levelFov;
        FOVMagnificationMax = CacheDataClass.GetScopeFOVMax();
        FOVMagnificationMin = Mirta.Utils.GetProportionByFov(levelFov, scopeFOVMin);
        scopeFOVMax = Mirta.Utils.GetNewFovBy(levelFov, FOVMagnificationMax);
        Battle.defaultProgress_Fov = StartingZoom(levelFov);
        (GamePredata.Instance.ScopeFOVMax, GamePredata.Instance.ScopeFOVMin) = (scopeFOVMax, scopeFOVMin);
    }

    /// <summary>
    /// Otherwise the second flash could still be called for after the arm is gone.
    /// </summary>
    protected override void DestroyStep() => kalvo.Game.CancelCall(secondFlash);

    /// <summary>
    /// Places the level's default view within the magnification range: with a range of 2 to 6, a
    /// default that works out at 4 starts at 0.5. The horizontal mode, or a level without a row,
    /// starts at 0.
    /// </summary>
    private float StartingZoom(float levelFov) =>
        ContrastTest.IsOperationModelHorizontal || DataManager.Instance.csvData.GetLevelByID(Global.currLevel) is not { } level
            ? 0f
            : Scalar.Fraction(FOVMagnificationMin, FOVMagnificationMax, Mirta.Utils.GetProportionByFov(levelFov, level.DefaultFovValue));

    private void FlashForKillCamera(Vector3 lookPos, float bulletDelay)
    {
        Clock.Scale = 1f;
        bool watchesMuzzle = Battle.curTrackType == TrackCameraType.CameraTrack0;
        CreateEffect(watchesMuzzle ? GlobalConstans.FireMuzzleEffect_01 : GlobalConstans.FireMuzzleEffect, lookPos);
        // On the track that watches the muzzle, the special flash comes at once and the ordinary
        // one follows after bulletDelay; other tracks get only the ordinary one, at once.
        if (watchesMuzzle)
            secondFlash = kalvo.Game.DelayedCall_Realtime(() => CreateEffect(GlobalConstans.FireMuzzleEffect, lookPos), bulletDelay);
    }

    private DelayDisable? PutAtMuzzle(SceneObject effect, Vector3 lookPos)
    {
        effect.Transform.SetPose(muzzleEffectPos.Position + muzzleOffsetPos, Quaternion.Identity);
        // A pooled effect may come back with the scale and pose of its last use, so all are set
        // anew before it is turned toward the target. The result is null when the effect has no
        // DelayDisable, and callers then skip playing it.
        effect.Transform.LocalScale = Vector3.One;
        effect.Transform.LookAt(lookPos);
        return effect.Get<DelayDisable>();
    }
}
