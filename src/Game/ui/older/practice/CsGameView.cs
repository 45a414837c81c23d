using Kx.Data;

/// <summary>The practice mode's view: opens its main panel and its result panel, and starts its stages.</summary>
public sealed class CsGameView : OlderPanel
{
    public PlayerProxy pProxy { get; private set; } = null!;
    public PlayerShootParam shootParam { get; private set; }
    public GameMediator? mGameMediator { get; private set; }

    public void registerMediator(GameMediator mediator) => mGameMediator = mediator;

    public void ShowMainPanel() =>
        OpenTemplate(
            UIManager.isHorizontalVersion ? "UnPack/DungeonPorTrait/PracticeMainPanelHor" : "UnPack/Dungeon/PracticeMainPanelVertical");

    /// <param name="tryMore">Not read: the result panel offers its replay either way.</param>
    public void showWinOrlose(PlayerProxy pProxy, bool tryMore)
    {
        shootParam = pProxy.shootParam;
        string name =
            UIManager.isHorizontalVersion ? "UnPack/DungeonPorTrait/BattleResultPanel" : "UnPack/Dungeon/BattleResultPanelVertical";
        KxCore.Core.ResLoader.LoadAsync(name, null, Uncached, null, loadFinished);
    }

    public void DoJobPractice(int stageId) => PracticeEntry.Start(stageId, Hand.RightHand);

    public void OnLevelEnter() { }

    protected override void CreateStep() => pProxy = Proxy;

    private void loadFinished(object? uobj, string path, string? assetname) =>
        (uobj as Template)?.Instantiate().Require<PraBattleResultPanel>().csView = this;
}
