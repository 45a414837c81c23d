using Mirta.Ui;
using Ridgeline.Engine.Tweens;

/// <summary>What the win and the fail screen share: the way back to the title music, and the button of the haggle offer.</summary>
public abstract class SettlementScreen<TView> : BattleScreen<TView> where TView : Panel
{
    private const float SecondsBeforeMusic = 4f;

    private Tween? pendingMusic;

    public override UILayer layer => UILayer.Noraml;

    protected abstract HaggleEntry s_haggleBtn { get; }

    protected override void OnEnter()
    {
        pendingMusic = Tween.Delay(SecondsBeforeMusic, GlobalState.PlayMainBGMusic);
        Screens.SetAllLayerAcitve(true);
        Centre.titleState = TitleState.Options;
        s_haggleBtn.AddListener();
    }

    protected override void OnExit()
    {
        base.OnExit();
        s_haggleBtn.RemoveListener();
        pendingMusic?.Cancel();
    }

    protected void ShowHaggle()
    {
        s_haggleBtn.Refresh();
        HaggleEntry.OpenIfNew();
    }
}
