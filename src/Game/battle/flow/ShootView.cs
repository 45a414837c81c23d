/*
 * Sets up a battle and ties its parts together for as long as the view lives. StartLoad makes the
 * field and target managers, then LoadScene loads the background and the targets and queues the
 * arming of the shooter, whose callback, OnShootReady, begins play. CreateStep subscribes to the
 * messages that move the waves along, and DestroyStep drops them together with a pending start.
 * OnFail and QuitBattleAni lead to the settlement screens. Dragging is off from LoadScene until
 * RoundStart, and again after OnLevelEnd.
 */
using kalvo;
using Kx.Data;
using Kx.Util;
using KxCore;
using Mirta;
using Mirta.GameData;

/// <summary>Builds the battle, starts each of its waves and shots, and opens its intro and its settlement.</summary>
public sealed partial class ShootView : BaseShootView
{
    /// <summary>
    /// Serves both as the pool's key and as the prefab's file name, so the prefab is read from
    /// Prefabs/Arrow/TargetBullet.
    /// </summary>
    private const string EnemyBullet = "TargetBullet";

    public int totalBullet;

    private readonly Subscriptions subscriptions = new();

    /// <summary>
    /// Holds what GameView.IsOpenWindEnter was when this view was created, because CreateStep sets
    /// that flag to true right after reading it.
    /// </summary>
    public static bool IsOpenWindScrene { get; private set; }

    public bool isFixedWindVersion => true;
    public PlayerProxy playerProxy => BattleDataSource.Instance.playerProxy;
    public int TotalBullet => totalBullet;

    private static TableData Tables => DataManager.Instance.csvData;
    private PlayerInfo Player => mMediator.CurPlayer;
    private bool IsTimed => proChallengData.ConstraintType == (int)Global.Enum_ConstraintType.Time;

    public override void StartLoad(ChallengeDataDefine challengeCfg, FieldDataDefine fieldCfg, FieldShapeDataDefine fieldShapeCfg)
    {
        proChallengData = challengeCfg;
        fieldMgr = new(mMediator);
        targetMgr = TargetManager.Instance(mMediator);
        // AddFlock attaches its controller to this object, so it must exist before that call.
        transTarget = new SceneObject("TargetGroup").Transform;
        GlobalDataSource.Instance.ResetMatchDelayTime(mMediator.curLevel.MatchEndDelay);

        LevelFlockController? flock = AddFlock(mMediator.curLevel, fieldShapeCfg);
        LoadScene($"BG/{fieldShapeCfg.ResourceName.ToLowerInvariant()}", fieldCfg, fieldShapeCfg);
        if (flock is not null)
        {
            MessageBus.Broadcast("GetLevelFlock", flock);

            // Only now has every group of perches had its pick.
            flock.ReleaseNoStandBird();
        }

        loadUI(challengeCfg);
        PrventMultipleCall.reset();
    }

    public override void LoadScene(string ab_SceneFileName, FieldDataDefine fieldCfg, FieldShapeDataDefine fieldShapeCfg)
    {
        shooter.SetPos(fieldCfg);
        shooter.trackCtrl.CameraTrackFinished = trackCameraEvent;
        fieldMgr!.LoadBG(fieldCfg, fieldShapeCfg);
        GlobalDataSource.Instance.m_FieldShapeDataID = fieldShapeCfg.ID;
        // This level row is found through the field's RoundFactorGroupID, while the flock and the
        // match delay are taken from mMediator.curLevel.
        LoadTargets(Tables.GetLevelByID(fieldCfg.RoundFactorGroupID)!, (ShadowType)fieldShapeCfg.ShaowType);

        // The shooter gets its arm only after this call has returned.
        Core.MainTask.QueueOnMainThread(() => shooter.SetPlayer(Player, fieldMgr, this, fieldShapeCfg, OnShootReady));
        sceneDone?.Invoke();

        BattleDataSource.Instance.targetManager = targetMgr;
        LevelEventManager.Instance.Init();
        targetMgr.RoundTargetDisplay(Player.curRound);
        DragProcessor.IsActivated = false;
        RegisterUI();
        Mirta.Utils.CreatUICanvas();
        ObjectPool.Instance!.TestInit(new(ObjectPool.PoolType.Normal, EnemyBullet), $"Prefabs/Arrow/{EnemyBullet}");
    }

    public override void RegisterUI() => mMediator.doQuitWork = ForceQuitWork;

    /// <summary>
    /// Drops pending input before the projectiles. The result is true even when there is no arrow
    /// manager to clear.
    /// </summary>
    public bool ForceQuitWork()
    {
        shooter.input.Clear();
        shooter.arrowManager?.SafeClearAll();
        return true;
    }

    public void OnLevelEnd(int costBullets)
    {
        DragProcessor.IsActivated = false;
        shooter.armCtrl.OnExit();
    }

    public void OnFail() => OpenSettlement(UITag.SettleMentFail);

    public void QuitBattleAni(PlayerShootParam param)
    {
        // A timed battle does not settle here, and neither does the Crown phase; any other phase
        // settles as a win.
        if (!IsTimed && param.phase != ShootPhase.Crown)
            SettleOfWin();
    }

    protected override void CreateStep()
    {
        subscriptions.Add<int>("CANCEL_ANIM_SLOW_DOWN", CancelSlowDown);
        subscriptions.Add<int>("LevelChangeWave", NewWaveRoundStart);
        subscriptions.Add("ShootDone", ShootDoneCheckRoundWave);
        HideLevelItems();
        IsOpenWindScrene = GameView.IsOpenWindEnter;
        GameView.IsOpenWindEnter = true;
    }

    protected override void StartStep()
    {
        BindButtons();
        if (IsTimed)
            SetCountDown(0f);
        UIManager.HandleTempCurrency();
        BattleDataSource.Instance.OpenBattleUI(proChallengData.ConstraintType, this);
    }

    protected override void DestroyStep()
    {
        base.DestroyStep();
        subscriptions.Clear();
        ltdAniStart?.Cancel();
        m_ctrlDelayCall?.Cancel();
    }

    private static void OpenSettlement(UITag screen)
    {
        UiMainController.Root.OpenController(screen, isPush: false);
        UiMainController.Root.OpenController(UITag.Main_Title, isPush: false);
    }

    private static void SettleOfWin()
    {
        // The screen opens first: whether this is a first win is read from the progress before it moves on.
        OpenSettlement(UITag.SettleMentComplete);
        DataCentre centre = DataCentre.Instance;
        centre.selectLevelData?.SetSelectModel(centre.chapterId, Type_ModelLevel.Primary);
        centre.selectLevelData?.AutoUpdate(centre.chapterId, centre.modeLevelType);
        if (centre.modeLevelType == Type_ModelLevel.Daily)
            kalvo.Player.instance.SetCountByRecordType(kalvo.Player.RecordType.DailyLevel, 1);
    }

    /// <summary>
    /// Null when the level has no birds, which spares StartLoad the broadcast and the release. The
    /// level's own flock id wins, and 0 falls back to the shape's: 0 and 7 give 7, 3 and 7 give 3.
    /// If no row is found, or the row has no fly area, the controller is still returned, but
    /// InitFlock has not been called on it.
    /// </summary>
    private LevelFlockController? AddFlock(LevelDefine level, FieldShapeDataDefine shape)
    {
        if (level.birdCount <= 0)
            return null;
        LevelFlockController flock = transTarget.SceneObject.Add<LevelFlockController>();
        int flockId = level.birdFlockID != 0 ? level.birdFlockID : shape.birdFlockID;
        if (flockId > 0 && Tables.GetBirdFlockByID(flockId) is { BirdFlyArea.Count: > 0 } row)
            flock.InitFlock(row, level.birdCount);
        return flock;
    }

    /// <summary>
    /// The head shot count starts again from zero before the load. The tuner, when there is one,
    /// times only targetMgr.Load.
    /// </summary>
    private void LoadTargets(LevelDefine level, ShadowType shadows)
    {
        targetMgr.headShotCount = 0;
        Global.tuner?.StartRecordLoadResTime();
        targetMgr.Load(level, shadows);
        Global.tuner?.StopRecordTime();
    }
}
