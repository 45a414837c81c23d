/*
 * Loads a battle while a loading panel is shown. LoadBattleField stores the level's settings and
 * starts LoadFieldBeforeJumpScene as a task, which runs PreLoadField for the field, then loads the
 * arm, then the rig, and lastly jumps to the new scene. The loadScene field is shared:
 * LoadHeldScene sets it, CanAllowSceneActivation lifts its hold, and the main task reads from it
 * whether the field can be used. It stays null for a field that is not a scene.
 */
using kalvo;
using Kx.Data;
using Kx.Loader;
using KxCore;

/// <summary>Turns a level id into a playable battlefield: the field, the shooter and the arm that holds the weapon in use.</summary>
public static partial class StaticObjectManager
{
    private const string RigPath = "UnPack/ShootScene";
    private const string LoadingNotification = "loading";
    private const string ProgressNotification = "loadpro";
    private const string ProgressEvent = "LoadingProgress";
    private const float DefaultFieldOfView = 50f;
    private const ResCacheMode FreshTemplate = ResCacheMode.No_Cache | ResCacheMode.Template;

    private static SceneLoad? loadScene;

    /// <summary>
    /// The shape row's number is cast straight to this enum, so the order matters: 0 is Resource, 1
    /// is Scene and 2 is Nothing. PreLoadField treats any other number as a scene.
    /// </summary>
    private enum LoadMethod { Resource, Scene, Nothing }

    private static TableData Tables => DataManager.Instance.csvData;
    private static int WeaponInUse => WeaponAttributeData.instance.CurrentUseWeaponID;

    /// <summary>Returns at once. A field scene takes over only after <see cref="CanAllowSceneActivation"/>.</summary>
    public static void LoadBattleField(int levelId)
    {
        Global.currLevel = levelId;
        LevelDefine level = Tables.GetLevelByID(levelId)!;
        FieldShapeDataDefine shape = Tables.GetFieldShapeDataByID(Tables.GetFieldDataByID(levelId)!.FieldShapeID)!;
        GlobalDataSource.Instance.IsNight = shape.IsNight > 0;
        StarConditionManager.Instance.InitCondition(level);
        BattleDataSource.Instance.levelFov = level.fov != 0 ? level.fov : DefaultFieldOfView;
        FrameTaskProvider.Instance.StartTask(
            LoadFieldBeforeJumpScene((LoadMethod)shape.LoadMethod, shape.ResourceName, ArmController.GetWeaponSrc(WeaponInUse), level));
        GMS.instance.LogWeaponUse(WeaponInUse);
    }

    public static void CanAllowSceneActivation() => loadScene?.IsHeld = false;

    /// <summary>Forgets the projectile pool, so that the next battle makes its own.</summary>
    public static void safeReuse() => ArrowManager.clearInstance();

    public static T? Proxy<T>() where T : class => Core.DCore.getConfigProxy<T>(DataSource.FromLocal);

    private static IEnumerator<Wait> LoadFieldBeforeJumpScene(
        LoadMethod loadMethod, string shapeRscName, string weaponSrc, LevelDefine curLevel)
    {
        // Read before the load, because another scene may be the active one by the time of the
        // jump.
        string sceneLeft = Scene.Active.Name;
        // Clears the load of an earlier battle, which the check below would otherwise read when
        // this field is not a scene.
        loadScene = null;
        yield return Wait.For(PreLoadField(loadMethod, shapeRscName));
        // Matches only a scene load that ended without a scene. With no scene load at all,
        // loadScene is null and the battle goes on.
        if (loadScene is { Scene: null })
        {
            GlobalDataSource.Instance.OnLevelFieldUnusable(curLevel.ID, loadScene.IsDamaged);
            yield break;
        }

        GlobalDataSource.Instance.OnLevelFieldLoaded();

        // The arm is made before the rig is requested, because PlaceShooter needs it as soon as
        // the rig arrives.
        Request<Template?> armLoad = Asset.LoadAsync<Template>(weaponSrc);
        yield return armLoad;
        ArmController arm = MakeArm(armLoad);
        yield return Core.ResLoader.LoadAsync(RigPath, null, FreshTemplate, null, (rig, _, _) =>
            PlaceShooter((Template)rig!, arm, curLevel));

        EngineUtils.JumpToScene(Core.GameFSM, sceneLeft, Scene.Active.Name);
        AppFacade.Instance.SendNotification(ProgressNotification, 2f);
        AppFacade.Instance.SendNotification(LoadingNotification, "mute", "out");
    }

    private static IEnumerator<Wait> PreLoadField(LoadMethod method, string shootSceneName)
    {
        AppFacade.Instance.SendNotification(LoadingNotification, "mute", "in");
        Wait panelShown = Wait.Seconds(1f);
        // Gives the panel a frame before ReadAhead, which reads its whole first group in one go.
        yield return Wait.Frame;
        yield return Wait.For(ReadAhead());
        yield return panelShown;
        if (method == LoadMethod.Resource)
            yield return Core.ResLoader.LoadAsync($"UnPack/{shootSceneName}", null, FreshTemplate, NotifyProgress, (_, _, _) =>
                NotifyProgress(1f));
        else if (method != LoadMethod.Nothing)
            yield return Wait.For(LoadHeldScene(shootSceneName));
    }

    private static IEnumerator<Wait> LoadHeldScene(string name)
    {
        Global.tuner?.StartRecordLoadSceneTime(AndroidTuner.BuildIndexOf(name));
        // Stored in the static field before the first wait, so that CanAllowSceneActivation can
        // reach the load while it runs.
        SceneLoad load = loadScene = Scene.Load(name);
        (load.IsHeld, load.CanDoWithoutDamaged) = (true, true);
        while (!load.IsDone)
        {
            // The panel hears half of the progress and the event the whole of it: 0.8 goes out as
            // 0.4 and as 0.8.
            NotifyProgress(load.Progress);
            MessageBus.Broadcast(ProgressEvent, load.Progress);
            yield return Wait.Frame;
        }

        MessageBus.Broadcast(ProgressEvent, 1f);
        Global.tuner?.StopRecordTime();
    }

    /// <summary>The field is the first half of the load.</summary>
    private static void NotifyProgress(float fieldProgress) =>
        AppFacade.Instance.SendNotification(ProgressNotification, fieldProgress / 2f);

    private static void PlaceShooter(Template rig, ArmController arm, LevelDefine level)
    {
        Shooter shooter = rig.Instantiate().Require<Shooter>();
        shooter.DisplayGunCamera(false);
        ReplaceArmBind(shooter.aimCtrl);
        Pose(shooter, level);
        shooter.Init(level);
        shooter.trackCtrl.SetOriginalPos();
        BindArm(shooter, arm, WeaponInUse);
        SeatArm(shooter, arm);
    }

    private static void Pose(Shooter shooter, LevelDefine level)
    {
        // Only the horizontal mode takes the aim controller's position and turn from the weapon's
        // row; otherwise it stays where it is.
        if (ContrastTest.IsOperationModelHorizontal)
        {
            WeaponDefine weapon = Tables.GetWeaponByid(WeaponInUse)!;
            shooter.aimCtrl.Transform.LocalPosition = mirta.Utils.GetVector3(weapon.HumanPos);
            shooter.aimCtrl.Transform.LocalEuler = mirta.Utils.GetVector3(weapon.HumanRotate);
        }

        shooter.Transform.LocalPosition = new(level.posX, level.posY, level.posZ);
        shooter.Transform.LocalEuler = new(level.rotX, level.rotY, level.rotZ);
    }
}
