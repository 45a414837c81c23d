/*
 * Makes the arm that holds a weapon and joins it to a shooter, for a swap in mid-battle as well as
 * for a replay. MakeArm instantiates the loaded template, BindArm links arm and shooter both ways,
 * and SeatArm puts the arm under the bind object or leaves it loose. BindArm and SeatArm both read
 * aimCtrl.armBind, so ReplaceArmBind has to run before them when the bind object changes. The
 * isSwaping flag keeps two swaps from overlapping.
 */
using kalvo;
using Mirta;
using Ridgeline.Engine.Tweens;

public static partial class StaticObjectManager
{
    private const float LooseArmScale = 5f;
    private const float LoweredArmHeight = -20f;
    private const float ArmRiseSeconds = 0.3f;

    private static readonly Vector3 LooseArmPosition = new(0f, -8.5f, 1.6f);

    private static bool isSwaping;

    /// <summary>Changes the weapon in mid-battle. The callback hears false when another swap is still running.</summary>
    public static IEnumerator<Wait> SwapWeapon(int weaponId, bool isRewardWeapon, bool showGunPower, Action<bool>? callback)
    {
        if (isSwaping)
        {
            callback?.Invoke(false);
            yield break;
        }

        isSwaping = true;
        Shooter shooter = SceneObject.FindComponent<Shoot>()!.mTranShooter.SceneObject.Require<Shooter>();
        Request<Template?> armLoad = Asset.LoadAsync<Template>(ArmController.GetWeaponSrc(weaponId));
        yield return armLoad;
        // The old arm goes only once the load of the new one has ended, so the shooter is not left
        // without an arm during the wait.
        shooter.armCtrl.SceneObject.DestroyNow();

        ArmController arm = MakeArm(armLoad);
        // Only a loose arm is raised into view; one with a handle is in place at once.
        if (!SeatArm(shooter, arm))
            Raise(arm.Transform);
        BindArm(shooter, arm, weaponId);
        arm.InitWeaponParts(weaponId);

        PlayerInfo player = BattleDataSource.Instance.curPlayer;
        player.weapon = Tables.GetWeaponByid(weaponId)!;
        SceneObject.FindComponent<MagazineClipController>()?.OnChangeWeapon(player.weapon, player, isRewardWeapon);
        // Cleared before the callback, so that the callback may start another swap.
        isSwaping = false;
        callback?.Invoke(true);
    }

    /// <summary>Arms a shooter that a replay has already put into the scene.</summary>
    public static IEnumerator<Wait> ReplayLoadFieldBefore(string weaponSrc, LevelDefine curLevel)
    {
        Request<Template?> armLoad = Asset.LoadAsync<Template>(weaponSrc);
        yield return armLoad;
        ArmController arm = MakeArm(armLoad);
        Shooter shooter = SceneObject.FindComponent<Shooter>()!;
        Pose(shooter, curLevel);
        shooter.trackCtrl.SetOriginalPos();
        BindArm(shooter, arm, WeaponInUse);
        SeatArm(shooter, arm);

        FieldDataDefine fieldRow = Tables.GetFieldDataByID(Global.currLevel)!;
        shooter.ReplayShooterData(WeaponInUse, Tables.GetFieldShapeDataByID(fieldRow.FieldShapeID)!, fieldRow);
    }

    private static ArmController MakeArm(Request<Template?> load) => load.Result!.Instantiate().Require<ArmController>();

    private static void ReplaceArmBind(AimController aim)
    {
        // Without a template for this weapon's arm name the shooter keeps the bind object it has.
        if (Asset.Find<Template>($"Prefabs/{Tables.GetWeaponByid(WeaponInUse)!.ArmName}") is not { } template)
            return;
        aim.armBind.IfAlive()?.SceneObject.Destroy();
        aim.armBind = template.Instantiate().Require<BindObject_Animator>();
        aim.armBind.Transform.SetParentAndRest(aim.Transform);
    }

    private static void BindArm(Shooter shooter, ArmController arm, int weaponId)
    {
        shooter.armCtrl = arm;
        arm.mShooter = shooter;
        arm.SetArmAnimator(weaponId, shooter.aimCtrl.armBind.rightHandleTransform, shooter.aimCtrl);
    }

    /// <summary>False for an arm without a handle, which hangs loose under the aim controller.</summary>
    private static bool SeatArm(Shooter shooter, ArmController arm)
    {
        if (arm.Get<AutoHandlePositionHandleData>() is { } handle)
        {
            handle.Transform.SetParentAndRest(shooter.aimCtrl.armBind.Transform);
            return true;
        }

        arm.Transform.SetParentAndRest(shooter.aimCtrl.Transform);
        arm.Transform.LocalPosition = LooseArmPosition;
        arm.Transform.LocalScale = new(LooseArmScale);
        return false;
    }

    private static void Raise(Transform arm)
    {
        // The resting place is read first, because the next line moves the arm. An arm seated at
        // (1, 2, 3) is put at (1, -20, 3) and climbs back to (1, 2, 3) in 0.3 seconds.
        Vector3 seated = arm.Position;
        arm.Position = seated with { Y = LoweredArmHeight };
        arm.TweenPosition(seated, ArmRiseSeconds);
    }
}
