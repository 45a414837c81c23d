/*
 * Freezes a running level while its menu is open and carries out the player's choice. OnEnter
 * hides the battle display and stops dragging, firing, the clock, the battle core and the
 * recording. OnExit undoes the drag, clock and core changes whichever button closed the screen,
 * but showing the display and resuming the recording belong to OnClickResume alone. Quitting also
 * logs the result and ends the match through the target mediator.
 */
using Battle;
using kalvo;
using Kx.Util;
using Mirta.Ui;
using SceneReplay;

/// <summary>Stops game time, aiming and the level's clock, and offers to resume, retry or quit.</summary>
public sealed class BattlePause_Control : BattleScreen<UI_BattlePause>
{
    private const int QuitText = 200004;
    private const int RetryText = 200005;
    private const int ResumeText = 200007;

    public override UILayer layer => UILayer.Overlay;

    private static bool IsRecording => GlobalState is { PlayBackReplay: false, IsInLevel: true, isRecording: true };

    private UI_SettleMentFailBtn m_quitBtn => s_root.m_btn_quit;
    private UI_SettleMentFailBtn m_retryBtn => s_root.m_btn_retry;
    private UI_SettleMentBtn m_resumeBtn => s_root.m_btn_resume;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        m_quitBtn.Clicked.Add(OnClickQuit);
        m_retryBtn.Clicked.Add(OnRetryClick);
        m_resumeBtn.Clicked.Add(OnClickResume);
    }

    protected override void OnEnter()
    {
        MessageBus.Broadcast("HideBattleFrame", true, false);
        // The goal shown is the first star condition, the same one that BattleFrame_Control fails
        // when a target ends the match.
        s_root.m_target.Text = Stars.conditions[0].conditionStr;
        s_root.m_reward.Text = Global.GetLanguage(Level.LevelInfo);
        m_quitBtn.m_quit.Text = Global.GetLanguage(QuitText);
        m_retryBtn.m_retry.Text = Global.GetLanguage(RetryText);
        m_resumeBtn.m_title.Text = Global.GetLanguage(ResumeText);

        DragProcessor.IsActivated = false;
        BattleState.fireContinue = false;
        Clock.Scale = 0f;
        BattleSupCore.Instance.Paush();
        ReplayManager.PauseRecording();
        Centre.titleState = TitleState.Options;
    }

    protected override void OnExit()
    {
        base.OnExit();
        // BattleFrame_Control opens the title bar together with this screen, so it is closed here
        // with it.
        Screens.CloseController(UITag.Main_Title);
        DragProcessor.IsActivated = true;
        Clock.Scale = 1f;
        BattleSupCore.Instance.Resume();
    }

    private static void OnRetryClick() => GlobalState.Replay();

    private void OnClickResume()
    {
        MessageBus.Broadcast("HideBattleFrame", false, false);
        // PauseRecording runs on every entry, but recording resumes only in a level that is being
        // recorded and is not itself a replay.
        if (IsRecording)
            ReplayManager.ResumeRecording();
        Close();
    }

    private void OnClickQuit()
    {
        GMS.instance.LogLevelResult(Global.currLevel, "quit", BattleState.CostBulletCount);
        Screens.CloseController(UITag.BattleFrame);
        Close();
        if (Targets?.mediator is { } mediator)
        {
            ReplayManager.UploadAbandonedBattle();
            mediator.OnGameOver();
        }

        // Stop comes after Close, since leaving the screen runs OnExit, which resumes the same
        // core.
        BattleSupCore.Instance.Stop();
    }
}
