using Battle;
using Mirta.Ui;

/// <summary>The first level's tutorial. It shows whichever step the heads-up display tells it.</summary>
public sealed class BattleGuide_Control : BattleScreen<UI_BattleGuide>
{
    private const int ZoomText = 6004;
    private const int ScopedZoomText = 6011;
    private const int MoveText = 6005;
    private const int FireText = 6006;

    /// <summary>In stage units, between the mouse and each line of the cross-hair at the end of its move.</summary>
    private const float HandClearance = 16f;

    private State s_state;
    private Vector3 s_startP;
    private Vector3 s_endP;
    private float s_needTime;
    private float s_timer;

    /// <summary><see cref="FovAni"/> asks for the scope and the zoom, <see cref="ZoomAni"/> for the zoom once the scope is up.</summary>
    public enum State { FovAni, MoveAni, FireAni, ZoomAni }

    private enum Hint { Zoom, Fire, Move, ScopedZoom }

    public override UILayer layer => UILayer.Popup;

    public State state
    {
        get => s_state;
        set => SetController(value);
    }

    private ImageWidget s_guideHand => s_root.m_finger;
    private TextWidget s_tipLable => s_root.m_text;

    public override void OnFrame()
    {
        if (s_timer > 0f)
        {
            s_timer -= Clock.Delta;
            s_guideHand.Position = Vector3.Lerp(s_endP, s_startP, Scalar.Clamp01(s_timer / s_needTime)).XY;
        }
        else if (s_state == State.MoveAni)
        {
            OnStateChange(State.MoveAni);
        }
    }

    protected override void OnEnter()
    {
        Listeners.Add<State>("SetGuideState", SetController);
        Listeners.Add<bool, bool>("HideBattleFrame", HideFrame);
        OnStateChange(s_state);
    }

    private void HideFrame(bool hide, bool replay) => s_root.Visible = !hide;

    private void SetController(State step)
    {
        if (step == s_state)
            return;
        OnStateChange(step);
        s_state = step;
    }

    private void OnStateChange(State step)
    {
        switch (step)
        {
            case State.FovAni:
                Show(Hint.Zoom, s_tipLable, ZoomText);
                break;
            case State.ZoomAni:
                Show(Hint.ScopedZoom, s_tipLable, ScopedZoomText);
                break;
            case State.MoveAni:
                Show(Hint.Move, s_root.m_text2, MoveText);
                StartHand();
                break;
            case State.FireAni:
                Show(Hint.Fire, s_tipLable, FireText);
                break;
        }
    }

    private void Show(Hint hint, TextWidget label, int textId)
    {
        s_root.m_ani.Page = (int)hint;
        label.Text = Global.GetLanguage(textId);
    }

    private void StartHand()
    {
        (s_startP, s_endP) = (BattleState.guideHand_startP, BattleState.guideHand_endP);
        s_needTime = s_timer = BattleState.guideHand_move_needTime;
        s_guideHand.Pivot = Vector2.Zero;
        s_guideHand.Shift = ClearOfAim((s_startP - s_endP).XY, s_guideHand.Size);
        s_guideHand.Position = s_startP.XY;
    }

    // The mouse rides beside its point, in the quarter that the move comes from, so that it ends beside the red dot that the
    // hint speaks of instead of on it.
    private static Vector2 ClearOfAim(Vector2 fromEnd, Vector2 size) => new(
        fromEnd.X < 0f ? -HandClearance - size.X : HandClearance,
        fromEnd.Y < 0f ? -HandClearance - size.Y : HandClearance);
}
