/*
 * Closes a practice stage's result and brings back the map it covers. Both main buttons lead to
 * EnterMainPanel, which shows the map and then lets SettleEffects destroy the panel. That
 * destruction reaches DestroyStep, which plays the lobby's entrance clip on the map. Worker is the
 * other way on: it starts the stage named in the wrapper data.
 */
using Kx.Data;
using Ridgeline.Engine.Animation;

/// <summary>The win-or-lose panel of a practice stage. It covers its parent's first child, the stage map.</summary>
public sealed class WinOrLoseOfPractice : OlderPanel
{
    public CanvasButton btn_next = null!, btn_main_fail = null!;
    public CanvasButton? btn_replay;
    public Template goFx = null!;
    public SceneObject[] winTextCN = [], winTextEN = [], failTextCN = [], failTextEN = [];
    public SceneObject? btn_next_cn, btn_replay_cn, btn_main_cn;

    private readonly SettleEffects effects = new();

    /// <summary>
    /// Looked up afresh at each use, so it depends on the map staying the parent's first child.
    /// </summary>
    private SceneObject? Map => Transform.Parent?.Children[0].SceneObject;

    public Action<int>? DoJob { get; set; }

    /// <summary>The panel is laid out by its template, whatever the result.</summary>
    public void showWinOrLose(PlayerShootParam param, bool tryMore) { }

    public void OnPlay() { }

    public void PlaySettleFx() => effects.Play(goFx);

    public void EnterMainPanel()
    {
        // The map is reached through this panel's parent, so it is shown before the panel is
        // destroyed.
        Show(true, Map);
        effects.LeaveWith(SceneObject);
    }

    public void Worker(StageWrapperData wrapperData)
    {
        // Data without a challenge starts nothing.
        if (wrapperData.challengeData is { } challenge)
            PracticeEntry.Start(challenge.ID, levelItems: wrapperData.levelItemList);
    }

    public void AniEventEnter()
    {
        if (!UIManager.isHorizontalVersion)
            Mirta.AudioManager.PlayAudio("UI_TURN_OUT");
    }

    protected override void CreateStep()
    {
        // With the flag off, the texts and buttons keep the state their template gave them.
        if (!Global.isCnVersion)
            return;
        Show(true, [btn_next_cn, btn_replay_cn, btn_main_cn, .. winTextCN, .. failTextCN]);
        Show(false, [.. winTextEN, .. failTextEN]);
    }

    protected override void StartStep()
    {
        Get<Canvas>()?.Camera = Camera.Main;
        btn_replay?.Clicked += OnPlay;
        btn_next.Clicked += EnterMainPanel;
        btn_main_fail.Clicked += EnterMainPanel;
    }

    protected override void DestroyStep()
    {
        base.DestroyStep();
        // This runs however the panel is destroyed, not only after a click on a main button.
        Play(Map?.Get<ClipPlayer>(), GameBGView.EnterClip, GameBGView.EnterSpeed);
        DoJob = null;
    }
}
