using kalvo;
using Kx.Loader;
using Kx.Util;
using KxCore;
using Mirta;

/// <summary>The player's body and eye in a battle. This file holds its set-up and its readiness.</summary>
public sealed partial class Shooter : Component
{
    private static readonly LayerSet WeaponLayers = LayerSet.Of("Bow", "Arm");

    public Camera eyeCamera = null!;

    /// <summary>Draws only the weapon and the arms, over the eye camera's picture.</summary>
    public Camera gunCamera = null!;

    /// <summary>The kill camera.</summary>
    public Camera trackCamera = null!;

    public InputManager input = null!;
    public AimController aimCtrl = null!;

    /// <summary>Where shots start. Off the eye camera's axis, they would pass beside what the reticle covers.</summary>
    public Transform bulletPoint = null!;

    /// <summary>What enemies look for and shoot at.</summary>
    public Transform enemyAttackPoint = null!;

    public Vector2 offsetScopeX = new(-0.05f, 0.05f);
    public Vector2 offsetScopeY = new(0.5f, 2f);

    private readonly Subscriptions subscriptions = new();
    private readonly Vector3 original_Pos = Vector3.Zero;
    private TargetManager? _targetMgr;
    private Transform? m_transArrowPos;
    private float original_Fov;
    private float original_gun_fov;

    public enum Shoot_Status { Disable, Idle, Drawing, Aiming, Loosing }

    public enum Aiming_Status { None, Aim_Start, Aim_ZoomIn, Aim_End }

    public enum WeaponsDepotState { Enable, Disable }

    public enum HitType : short { None = 5, Animal = 10 }

    public enum DrawAnim { Normal, Reversely }

    public ArmController armCtrl { get; set; } = null!;
    public BaseShootView baseView { get; private set; } = null!;
    public FieldManager mFm { get; private set; } = null!;
    public PlayerInfo mCurPlayer { get; private set; } = null!;
    public TargetManager targetMgr => _targetMgr ??= TargetManager.Current;
    public ArrowManager? arrowManager { get; private set; }

    /// <summary>The loaded projectile.</summary>
    public ArrowObject? curArrowObj { get; private set; }

    public LocalMoveCamera trackCtrl { get; private set; } = null!;
    public Shoot_Res_Status loadStatus { get; private set; }

    /// <summary>The level has begun and a projectile is loaded. Until then all input is ignored.</summary>
    public bool VisionOk => Shoot_ResCls.check(loadStatus, Shoot_Res_Status.All_Done);

    public Camera GetEyeCamera => eyeCamera;
    public CameraEffectCtrl? GetCameraEffect => field ??= eyeCamera.Get<CameraEffectCtrl>();
    public bool IsTouchScreenShoot => WeaponAttributeData.instance.CurrentUseWeaponID == UIManager.machineGunId;

    private static BattleDataSource Battle => BattleDataSource.Instance;
    private static TableData Tables => DataManager.Instance.csvData;
    private static bool IsHorizontal => ContrastTest.IsOperationModelHorizontal;
    private FPSShooterWeapon Weapon => armCtrl.shooterWeapon;

    /// <summary>Places the battle panel, whose mediator starts the battle.</summary>
    public void Init(LevelDefine levelData)
    {
        if (Core.ResLoader?.Load("UnPack/ShootRootPanel", null, ResCacheMode.No_Cache | ResCacheMode.Template) is not Template panel)
            return;
        panel.Instantiate().Require<ShootView>().shooter = this;
        AppFacade.Instance.SendNotification(ShootMediator.ReadyNotification);
    }

    public void SetPos(FieldDataDefine field_cfg) => adjustCamera(field_cfg);

    public void adjustCamera(FieldDataDefine field_cfg)
    {
        eyeCamera.Transform.Parent!.LocalPosition = field_cfg.DefaultPlayerPos is [var x, var y, var z] ? new(x, y, z) : Vector3.Zero;
        eyeCamera.Transform.LocalPosition = trackCamera.Transform.LocalPosition = Vector3.Zero;
        eyeCamera.FieldOfView = Battle.levelFov;
    }

    public void SetPlayer(PlayerInfo player, FieldManager fm, BaseShootView view, FieldShapeDataDefine fieldShape, Action? done)
    {
        mFm = fm;
        BindPlayer(player, view);
        fm.PlayAttend(null, this);
        if (view.shooter.IsAlive())
            TakeUpWeapon(player.weapon.id, fieldShape);
        done?.Invoke();
    }

    public void ReplayInit()
    {
        int shapeId = Tables.GetFieldDataByID(Global.currLevel)!.FieldShapeID;
        GlobalDataSource.Instance.IsNight = Tables.GetFieldShapeDataByID(shapeId)!.IsNight > 0;
        string weaponSrc = ArmController.GetWeaponSrc(WeaponAttributeData.instance.CurrentUseWeaponID);
        StartTask(StaticObjectManager.ReplayLoadFieldBefore(weaponSrc, Tables.GetLevelByID(Global.currLevel)!));
    }

    public void ReplayShooterData(int weaponId, FieldShapeDataDefine shapeCfg, FieldDataDefine fieldCfg)
    {
        ShootMediator mediator = targetMgr.mediator;
        BindPlayer(mediator.CurPlayer, mediator.baseView);
        TakeUpWeapon(weaponId, shapeCfg);
        LoadArrow(weaponId, mCurPlayer.initedArrowCnt);
        adjustCamera(fieldCfg);
        mediator.challenge = Tables.GetChallengeDataByID(mCurPlayer.choosenFieldID)!;
        trackCtrl.CameraTrackFinished = baseView.trackCameraEvent;
        baseView.shooter = this;
    }

    public void OnTargetBeginMove()
    {
        LoadArrow(mCurPlayer.weapon.id, mCurPlayer.initedArrowCnt);
        DisplayGunCamera(true);
        Set_Load_Status(Shoot_Res_Status.AttendAnim);
        OnRoundStart(0);
    }

    public void LoadArrow(int weaponID, int totalArrows)
    {
        if (Tables.GetWeaponByid(weaponID) is not { } row)
            return;
        arrowManager = ArrowManager.getInstance(row.ArrowTemplate, totalArrows);
        arrowManager.getArrow(ArrowLoaded);
    }

    public void ArrowLoaded(ArrowObject arrow)
    {
        curArrowObj = arrow;
        Battle.isCanFire2 = true;
        if (m_transArrowPos.IsAlive())
        {
            arrow.Transform.SetParent(m_transArrowPos);
            Centre(arrow.Transform);
            foreach (SceneObject part in arrow.SceneObject.Tree())
                part.Layer = "Arrow";
        }

        Set_Load_Status(Shoot_Res_Status.Arrow_Loaded);
    }

    public void getNewArrow()
    {
        Clear_Load_Status(Shoot_Res_Status.Arrow_Loaded);
        curArrowObj = null;
        arrowManager?.getArrow(ArrowLoaded);
    }

    public void resetPreArrow() => curArrowObj?.final_to = null;

    public void Set_Load_Status(Shoot_Res_Status flag)
    {
        loadStatus = Shoot_ResCls.set(loadStatus, flag);
        if (VisionOk)
            aimCtrl.curHandLike ??= () => mCurPlayer.curHand;
    }

    public void Clear_Load_Status(Shoot_Res_Status flag) => loadStatus = Shoot_ResCls.clear(loadStatus, flag);

    public bool ClearAll()
    {
        if (VisionOk)
            input.Clear();
        return VisionOk;
    }

    /// <summary>Back to the unscoped view. A zoom that is still to come is dropped with it.</summary>
    public void OnReset()
    {
        kalvo.Game.CancelCall(zoomInCameraCor);
        eyeCamera.Enabled = gunCamera.Enabled = true;
        gunCamera.FieldOfView = original_gun_fov;
        gunCamera.Transform.LocalPosition = Vector3.Zero;
        eyeCamera.FieldOfView = original_Fov;
        eyeCamera.Transform.LocalRotation = Quaternion.Identity;
        eyeCamera.Transform.LocalPosition = original_Pos;
        if (curArrowObj.IsAlive() && !curArrowObj.IsFlying)
            Centre(curArrowObj.Transform);
    }

    public void ResetAvatarPose() => trackCtrl.OnReset();

    public void DisplayGunCamera(bool flag) => gunCamera.Layers = flag ? WeaponLayers : LayerSet.None;

    public void CameraAnimationStart() => DisplayGunCamera(false);

    public void CameraAnimationEnd() => DisplayGunCamera(true);

    public void LastShootMatchEnd() => CloseAutoPutDownGun();

    /// <summary>A point on the player's body, different each time.</summary>
    public Vector3 GetPlayerTargetPos() => aimCtrl.GetPlayerCenter()
        + new Vector3(Chance.Range(offsetScopeX.X, offsetScopeX.Y), -Chance.Range(offsetScopeY.X, offsetScopeY.Y), 0f);

    protected override void CreateStep()
    {
        subscriptions.Add("AlertBatch", AlertBatch);
        subscriptions.Add("TargetBeginMove", OnTargetBeginMove);
        subscriptions.Add("CameraAnimationStart", CameraAnimationStart);
        subscriptions.Add("CameraAnimationEnd", CameraAnimationEnd);
        subscriptions.Add("LastShootMatchEnd", LastShootMatchEnd);
        subscriptions.Add("ClickFireBtn", ClickFireBtn);
        subscriptions.Add("ClickReloadBtn", ClickReloadBtn);
        input.SetEvent(OnInput, OnInputIng, OnInputEnd);
        trackCtrl = trackCamera.Require<LocalMoveCamera>();
        Battle.setFovByProgressCallback = SetFovByProgress;
        UITool.HandleUICamera(eyeCamera, trackCamera);
    }

    protected override void EnableStep()
    {
        Battle.mainCamera = eyeCamera;
        SoundListenerHandle.Instance?.SetAudioListenerEnable(false);
    }

    protected override void StartStep() => curEyeCameraFov = eyeCamera.FieldOfView;

    protected override void FrameStep()
    {
        StepTouchZoom();
        if (Battle.isCanFire)
            Centre(eyeCamera.Transform);
        if (Battle.fireContinue && !ShootMediator.isMatch)
            ClickFireBtn();
        if (!WeaponAttributeData.instance.IsSniperGun())
            StepSpread();
    }

    protected override void DisableStep()
    {
        eyeCamera.Target = gunCamera.Target = trackCamera.Target = null;
        SoundListenerHandle.Instance?.SetAudioListenerEnable(true);
    }

    protected override void DestroyStep()
    {
        subscriptions.Clear();
        input.Clear();
        kalvo.Game.CancelCall(cor1);
        kalvo.Game.CancelCall(zoomInCameraCor);
        kalvo.Game.CancelCall(pendingLaunch);
        s_ltDescr?.Cancel();
        s_ltDescr1?.Cancel();
        Battle.setFovByProgressCallback = null;
    }

    private static void Centre(Transform held) => (held.LocalPosition, held.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

    private void BindPlayer(PlayerInfo player, BaseShootView view)
    {
        (mCurPlayer, baseView) = (player, view);
        (original_Fov, original_gun_fov) = (eyeCamera.FieldOfView, gunCamera.FieldOfView);
    }

    private void TakeUpWeapon(int weaponId, FieldShapeDataDefine shape)
    {
        m_transArrowPos = armCtrl.bulletPos;
        aimCtrl.Init(mCurPlayer, shape.HumanVerticalFreeArea, shape.HumanHorizontalFreeArea);
        if (ContrastTest.IsWeaponLevelUp)
            armCtrl.InitWeaponParts(weaponId);
    }
}
