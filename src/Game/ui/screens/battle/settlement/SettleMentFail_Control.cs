/*
 * OnEnter slows the game clock, shows the reason and a tip, and on primary levels schedules the
 * return to full speed. OnExit restores the speed in every mode. Retry calls GlobalState.Replay,
 * while quit closes the screen and then tells the mediator that the game is over.
 */
using Battle;
using Mirta.GameData;

/// <summary>Says why the level was lost while the scene plays on slowly behind it, and offers to retry or quit.</summary>
public sealed class SettleMentFail_Control : SettlementScreen<UI_SettleMentFail>
{
    /// <summary>Game seconds.</summary>
    private const float SlowSeconds = 2.25f;

    private FrameTask? pendingFullSpeed;

    protected override HaggleEntry s_haggleBtn => field ??= new(s_root.m_haggle_2, s_root.m_haggle);

    private TextWidget m_Reason => s_root.m_target;
    private TextWidget m_TipText => s_root.m_reward;
    private Widget m_ButtonExit => s_root.m_btn_quit.m_down;
    private Widget m_ButtonReplay => s_root.m_btn_retry.m_down;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        m_ButtonExit.Clicked.Add(OnExitClick);
        m_ButtonReplay.Clicked.Add(OnReplayClick);
    }

    protected override void OnEnter()
    {
        Clock.Scale = Mirta.GlobalConstans.LevelFailTimeScale;
        base.OnEnter();
        // The reason is a text ID, such as the one the daily mode's clock sets when time runs out.
        m_Reason.Text = Global.GetLanguage(Stars.failedReason).ToUpperInvariant();
        m_TipText.Text = Global.GetLanguage(Level.LevelFailTipDesc);
        // The delay is stretched by the slow clock: at a scale of 0.5 it would last 4.5 real
        // seconds. Other modes stay slow until the screen closes.
        if (Centre.modeLevelType == Type_ModelLevel.Primary)
            pendingFullSpeed = kalvo.Game.DelayedCall(static () => Clock.Scale = 1f, SlowSeconds);
    }

    protected override void OnStartAniEnd()
    {
        if (Centre.modeLevelType != Type_ModelLevel.Daily)
            ShowHaggle();
    }

    protected override void OnExit()
    {
        Clock.Scale = 1f;
        // A call still waiting would otherwise set the clock's scale after the screen has gone.
        kalvo.Game.CancelCall(pendingFullSpeed);
        base.OnExit();
    }

    private static void OnReplayClick() => GlobalState.Replay();

    private void OnExitClick()
    {
        Close();
        Targets?.mediator.OnGameOver();
    }
}
