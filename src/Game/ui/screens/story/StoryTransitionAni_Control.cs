using Mirta.Ui;

/// <summary>The dark edges round a story movie or a walk, with a skip button for a movie whose outcome is on file.</summary>
public sealed class StoryTransitionAni_Control : UiScreenController
{
    /// <summary>Game seconds: long enough for the screen to have gone dark.</summary>
    private const float SkipDelay = 1.5f;

    private LevelState? m_LevelState;

    public override UILayer layer => UILayer.Noraml;

    private Battle.UI_StoryTransitionAni s_root => (Battle.UI_StoryTransitionAni)p_root;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        s_root.m_btn.Clicked.Add(OnClickSkip);
    }

    protected override void OnEnter()
    {
        MessageBus.Broadcast("HideBattleFrame", true, false);
        LevelEventManager events = LevelEventManager.Instance;
        string name = Mirta.GlobalConstans.GetLevelStateName(GlobalDataSource.Instance.currentLevelID, events.CurrentMovieEventID);
        m_LevelState = events.isMovieEvent ? Asset.Find<LevelState>(name) : null;
        s_root.m_skip.Page = m_LevelState is null ? 0 : 1;
    }

    private void OnClickSkip()
    {
        s_root.m_skip.Page = 0;
        if (m_LevelState is not { } state)
            return;
        CameraAnimManager.Instance.SkipAllCamera();
        TargetManager? targets = TargetManager.Instance(null);
        kalvo.Game.DelayedCall(() =>
        {
            // The player may have left or restarted the battle in the meantime.
            if (targets is null || targets != TargetManager.Instance(null))
                return;
            LevelEventManager.Instance.SkipMovieEvent();
            targets.SetLevelState(state);
        }, SkipDelay);
    }
}
