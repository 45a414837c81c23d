/*
 * Shows the failed stage's number and lets the player replay or close. OnInit has to run first,
 * because it supplies the stage, the view and the close callback that the two buttons use. A
 * replay passes through the view's mediator, which is given the actual start as a callback.
 */
using kalvo;
using Kx.Data;

/// <summary>Offers a failed practice stage again.</summary>
public sealed class FailPanel : OlderPanel
{
    public CanvasText mTextLv = null!;
    public CanvasButton btnRePlay = null!, btnClose = null!;
    public SceneObject heartPoint = null!;

    private ShootView? view;
    private Action? doJob;
    private int fieldId;

    public void OnInit(PlayerProxy pProxy, ShootView? view, Action? Callback)
    {
        (fieldId, this.view, doJob) = (pProxy.param.choosenFieldID, view, Callback);
        mTextLv.Text = fieldId.ToText();
        if (ContrastTest.IsOpenRanking)
            heartPoint.SetActive(false);
    }

    public void OnClickReplay() => Replay(fieldId);

    public void Replay(int id)
    {
        // Without a living view there is no mediator to ask, so the click does nothing and the
        // current level stays unchanged.
        if (!view.IsAlive())
            return;
        Global.currLevel = id;
        view.mMediator.OnReplay(() =>
        {
            GMS.instance.LogLevelReplay(id);
            PracticeEntry.Start(id);
        });
    }

    public void OnClickClose() => doJob?.Invoke();

    public void OnPhysiclValueChange() { }

    protected override void CreateStep()
    {
        btnRePlay.Clicked += OnClickReplay;
        btnClose.Clicked += OnClickClose;
    }
}
