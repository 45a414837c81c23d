/*
 * Answers READY by logging how the last battle ended, if there was one, and then refilling the
 * level list from the challenge table. The view receives the list with StartLevel as its worker,
 * so choosing an entry leads back here, where the battle's parameters go to the player proxy
 * before the battlefield loads.
 */
using com.velora;
using kalvo;
using Kx.Data;
using KxCore;
using Ridgeline.Engine.Facade;

/// <summary>Reports the last battle's result and fills the older level list.</summary>
public sealed class GameMediator : Mediator
{
    private const int StandardArm = 1;
    private const int StandardEquipment = 100;

    private readonly GameView view;

    public GameMediator(string name, SceneObject viewObject) : base(name, viewObject)
    {
        view = viewObject.Require<GameView>();
        pProxy = Core.DCore.getNetworkProxy<PlayerProxy>()!;
        view.registerMediator(this);
    }

    public PlayerProxy pProxy { get; set; }
    public List<StageWrapperData> allChallenges { get; } = [];

    public override string[] ListNotificationInterests() => [EventsEnum.READY];

    public override void HandleNotification(Notification notification)
    {
        // A phase of None leaves no battle to report.
        if (pProxy.shootParam.phase != ShootPhase.None)
            ReportResult();
        ShowLevels();
        BattleDataSource.Instance.IsReplayStage = false;
    }

    private void ReportResult()
    {
        int level = pProxy.param.choosenFieldID;
        // An outcome other than Lose is logged as completed and also broadcasts BATTLE_END.
        if (pProxy.shootParam.winLose == WinOrLose.Lose)
        {
            VeloraProxy.LogMissionFailed(level.ToText(), "");
            return;
        }

        MessageBus.Broadcast("BATTLE_END", level);
        VeloraProxy.LogMissionCompleted(level.ToText());
    }

    private void ShowLevels()
    {
        // The view keeps this same list instance, so clearing it also empties what the view holds
        // until the rows are added.
        allChallenges.Clear();
        allChallenges.AddRange(DataManager.Instance.csvData.ChallengeData.Select(row => new StageWrapperData { challengeData = row }));
        view.worker = StartLevel;
        view.showLevels(allChallenges);
        MessageBus.Broadcast("UI_OPEN", UIEnum.Level);
    }

    private void StartLevel(StageWrapperData entry)
    {
        if (entry.challengeData is not { } level || PrventMultipleCall.entry())
            return;
        pProxy.create(StandardArm, StandardEquipment, StandardEquipment, StandardEquipment, level.ID, pProxy.curHand, entry.levelItemList);
        StaticObjectManager.LoadBattleField(level.ID);
    }
}
