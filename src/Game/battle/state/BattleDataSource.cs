using kalvo;
using Kx.Data;
using KxCore;
using Mirta;

/// <summary>What the parts of the battle in progress share. It outlives the battle, so each start resets what it must.</summary>
public sealed partial class BattleDataSource : SingleDataClass<BattleDataSource>
{
    private static readonly UITag[] BattleScreens =
        [UITag.BattleFrame, UITag.BattleSightFrame, UITag.SettleMentComplete, UITag.SettleMentFail, UITag.Main_Title];

    private PlayerProxy? s_playerProxy;
    private bool s_scopeActive;

    public SceneFieldInfo? fieldInfo { get; set; }

    /// <summary>The death animation that a soldier played last; the next one avoids it.</summary>
    public int lastDeathAnimID { get; set; }

    public GunState levelEndGunState { get; set; } = GunState.AttributeOK;
    public float deathAddForce { get; set; } = 350f;
    public TrackCameraType curTrackType { get; set; }

    /// <summary>The battle was entered by a retry.</summary>
    public bool IsReplayStage { get; set; }

    /// <summary>The fire button is held.</summary>
    public bool fireContinue { get; set; }

    /// <summary>The enemies' attack points that are still free; null until one is asked for.</summary>
    public List<Vector3>? attackPointList { get; private set; }

    public int dialogEventID { get; set; }
    public bool isCameraAnimation { get; set; }
    public PlayerProxy playerProxy => s_playerProxy ??= Core.DCore.getNetworkProxy<PlayerProxy>()!;

    /// <summary>Null before the first battle.</summary>
    public PlayerInfo curPlayer { get; set; } = null!;

    public int curArrow
    {
        get => curPlayer.curArrow;
        set => curPlayer.curArrow = value;
    }

    public int CostBulletCount { get; set; }

    public bool scopeActive
    {
        get => s_scopeActive;
        set => s_scopeActive = value;
    }

    /// <summary>The winning shot is under way. Setting it stops the level's clock: a shot fired in time must not lose in flight.</summary>
    public bool IsFinallyShot
    {
        get;
        set
        {
            field = value;
            if (value)
                BattleSupCore.Instance.Stop();
        }
    }

    /// <summary>Null before the first battle.</summary>
    public TargetManager targetManager { get; set; } = null!;

    /// <summary>The shooter's eye camera.</summary>
    public Camera? mainCamera { get; set; }

    public bool isShowDeathEffect { get; set; }
    public Action? store_breakAction { get; set; }

    /// <summary>The spacing between two shots has passed.</summary>
    public bool isCanFire { get; set; }

    /// <summary>The weapon is loaded.</summary>
    public bool isCanFire2 { get; set; }

    public bool IsStartSpread { get; set; }

    /// <summary>Zooms to a slider position and gives the magnification's label.</summary>
    public Func<float, string>? setFovByProgressCallback { get; set; }

    public float defaultProgress_Fov { get; set; }
    public float levelFov { get; set; }

    private static TableData Tables => DataManager.Instance.csvData;

    public static bool CheckShowFovSlider() =>
        ContrastTest.IsOperationModeNew || ContrastTest.IsOperationModeNew2 || ContrastTest.IsOperationModelHorizontal;

    public void SetScope(bool on)
    {
        s_scopeActive = on;
        MessageBus.Broadcast("SetScopeImage", on);
        MessageBus.Broadcast("SetLodLevel", IsFinallyShot || on);
        if (!GlobalDataSource.Instance.PlayBackReplay)
            MessageBus.Broadcast("GunScopeInReplay", on);
    }

    /// <summary>Starts the battle's state afresh and opens the level intro. A battle left before its end reads as lost.</summary>
    public void OpenBattleUI(int constraintType, ShootView view)
    {
        playerProxy.shootParam = playerProxy.shootParam with { winLose = WinOrLose.Lose };
        ClearData();
        curPlayer.initedArrowCnt = CacheDataClass.GetMagazine();
        isCanFire = true;
        isCanFire2 = true;
        UiMainController.Root.OpenController(UITag.Main_Title, isPush: false);
        UiMainController.Root.OpenController(UITag.BattleEntrancePrimary, isPush: true);
    }

    public void ClearData()
    {
        IsFinallyShot = false;
        attackPointList = null;
        isShowDeathEffect = true;
    }

    public void CloseBattleUI()
    {
        fieldInfo = null;
        foreach (UITag screen in BattleScreens)
            UiMainController.Root.CloseController(screen);
    }

    /// <summary>Hands out the nearest free attack point. Once all are taken, all are free again.</summary>
    public Vector3 GetAttackPoint(TargetObject target) => GetAttackPoint(target.m_trans.Position);

    public Vector3 GetAttackPoint(Vector3 from)
    {
        List<Vector3> free =
            attackPointList ?? [.. Tables.GetLevelByID(Global.currLevel)?.AttackPointList.Select(Kx.Util.Utils.ToVector3) ?? []];
        Vector3 nearest = free.DefaultIfEmpty().MinBy(point => Vector3.Distance(point, from));
        free.Remove(nearest);
        attackPointList = free.Count > 0 ? free : null;
        return nearest;
    }
}
