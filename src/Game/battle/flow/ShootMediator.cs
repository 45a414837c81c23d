using kalvo;
using Kx.Data;
using KxCore;
using Ridgeline.Engine.Facade;
using SceneReplay;

/// <summary>Drives one battle: starts it, charges its shots, advances its waves, ends it once and leads out of it.</summary>
public sealed partial class ShootMediator : Mediator
{
    public const string ReadyNotification = "sready";
    public const string FreeNotification = "free";

    private readonly PlayerProxy playerProxy;
    private int currRoundFiredBullets;

    public ShootMediator(string name, SceneObject viewObject) : base(name, viewObject)
    {
        isMatch = false;
        playerProxy = RuntimeProxy<PlayerProxy>()!;
        PlayerParameter entry = playerProxy.param;
        challenge = Tables.GetChallengeDataByID(entry.choosenFieldID)!;
        CurPlayer = PlayerInfo.CreateSimulate(entry, challenge, entry.levelItemIDList);
        Battle.curPlayer = CurPlayer;

        baseView = viewObject.Require<BaseShootView>();
        baseView.RegPlugin(this, RoundFinish);
        view = (ShootView)baseView;

        Lasting.SyncRecording();
        ReplayManager.StartRecording();
    }

    /// <summary>True from the settlement until the next battle is made.</summary>
    public static bool isMatch { get; set; }

    /// <summary>From the making of a battle until its settlement, or until its scene closes.</summary>
    public static bool IsFighting => !isMatch && Core.MediatorMgr.collection.ContainsKey(nameof(ShootMediator));

    /// <summary>The real time at which the battle began.</summary>
    public static float beginLevelTime { get; private set; }

    public ShootView view { get; }
    public BaseShootView baseView { get; }
    public ChallengeDataDefine challenge { get; set; }
    public PlayerInfo CurPlayer { get; }
    public LevelDefine curLevel => field ??= Tables.GetLevelByID(challenge.ID)!;

    /// <summary>The index of the last wave.</summary>
    public int MaxRound { get; private set; }

    /// <summary>Clears the battle's input and projectiles, and says whether that is done.</summary>
    public Func<bool>? doQuitWork { get; set; }

    private static TableData Tables => DataManager.Instance.csvData;
    private static BattleDataSource Battle => BattleDataSource.Instance;
    private static GlobalDataSource Lasting => GlobalDataSource.Instance;

    public override string[] ListNotificationInterests() => [ReadyNotification, FreeNotification];

    public override void HandleNotification(Notification notification)
    {
        if (notification.Name == ReadyNotification)
            OnInit();
        else if (notification.Name == FreeNotification)
            doQuitWork?.Invoke();
    }

    public T? RuntimeProxy<T>() where T : IModelNetwork => Core.DCore.getNetworkProxy<T>();

    /// <summary>A shot has run its course.</summary>
    public void RoundFinish() => NextRoundStart(costBullet: true);

    public void NextRoundStart(bool costBullet)
    {
        if (!isMatchEnd)
            Clock.Scale = 1f;
        ChargeShot(costBullet);
        if (Battle.IsFinallyShot)
            return;
        baseView.NewRoundStart();
        MessageBus.Broadcast("ShootDone");
    }

    /// <summary>Moves on to the next wave, if there is one and this one is cleared.</summary>
    public void ChangeRoundWave()
    {
        if (isMatchEnd || CurPlayer.curRound >= MaxRound || !IsWaveCleared)
            return;
        CurPlayer.curRound++;
        view.OnRoundChanged(CurPlayer.curRound, currRoundFiredBullets);
        currRoundFiredBullets = 0;
    }

    public void OnReceiveTime(int time) => CurPlayer.initedSecord += time;

    private void OnInit()
    {
        ForgetLastBattle();
        FieldDataDefine fieldRow = Tables.GetFieldDataByID(challenge.ID)!;
        MaxRound = Math.Max(curLevel.MaxWave - 1, 0);
        CurPlayer.curRound = 0;
        CurPlayer.maxRoundIndex = MaxRound;
        baseView.StartLoad(challenge, fieldRow, Tables.GetFieldShapeDataByID(fieldRow.FieldShapeID)!);
        Battle.CostBulletCount = 0;
        GMS.instance.LogLevelStart(challenge.ID);
        beginLevelTime = Clock.RealTime;
        ReplayManager.StartPlayBack();
    }

    // The view's start would be too late for this: the weapon is bound before it.
    private static void ForgetLastBattle()
    {
        Battle.isCameraAnimation = false;
        Battle.curTrackType = TrackCameraType.CameraTrack0;
        Battle.scopeActive = false;
        Battle.fireContinue = false;
        Lasting.PlaySoundInSameTime = false;
    }

    private void ChargeShot(bool costBullet)
    {
        if (CurPlayer.tempWeaponType != Constants.TemporaryWeaponType.None)
        {
            CurPlayer.useItemCurShootCount--;
        }
        else if (costBullet)
        {
            CurPlayer.CostBullet();
            currRoundFiredBullets++;
        }
    }
}
