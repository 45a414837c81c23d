/*
 * Turns each button into one set of animator parameters. The button methods call Apply, which
 * stores the values in the fields and then sends all fields to the animator. The second idles of
 * the normal, alert and captured states take two steps, a reset and a delayed Apply. Without an
 * animator the fields still change but nothing is sent.
 */
using Ridgeline.Engine.Animation;

/// <summary>Drives a target's state machine from buttons, so that an animator can see each of its states.</summary>
public sealed class AnimatorControllerTest : Component
{
    /// <summary>Game seconds between the reset and the second idle, so that the machine passes through its start.</summary>
    private const float ResetSeconds = 0.03f;

    /// <summary>
    /// Sent to the animator as its number, so the order must match the conditions in the state
    /// machine; Alert is 2.
    /// </summary>
    public enum AniState { None, Normal, Alert, Captured, Move, Attack, Hit, Death }

    public enum ChildState { None, idle01, idle02 }

    public float moveSpeed;
    public float hitHorizontal;
    public float hitVertical;
    public AniState state;
    public ChildState childState;
    public Animator? animator;

    public void SetValue(float moveSpeed, AniState state, ChildState childState) =>
        (this.moveSpeed, this.state, this.childState) = (moveSpeed, state, childState);

    /// <summary>
    /// Also sends the two hit directions, which no button changes, so they keep whatever was set on
    /// the component.
    /// </summary>
    public void SaveValue()
    {
        if (animator is null)
            return;
        animator.SetFloat("MoveSpeed", moveSpeed);
        animator.SetFloat("HitHorizontal", hitHorizontal);
        animator.SetFloat("HitVertical", hitVertical);
        animator.SetInt("State", (int)state);
        animator.SetInt("ChildState", (int)childState);
    }

    public void ResetF() => Apply(-1f, AniState.None, ChildState.None);

    /// <summary>
    /// Walk and Run leave the state at None and differ only in speed.
    /// </summary>
    public void Walk() => Apply(0.0001f, AniState.None, ChildState.None);

    public void Run() => Apply(1f, AniState.None, ChildState.None);

    public void Normal01() => Apply(-1f, AniState.Normal, ChildState.idle01);

    public void Normal02() => ResetZhiXing(AniState.Normal);

    public void Alert01() => Apply(-1f, AniState.Alert, ChildState.idle01);

    public void Alert02() => ResetZhiXing(AniState.Alert);

    public void Captured01() => Apply(-1f, AniState.Captured, ChildState.idle01);

    public void Captured02() => ResetZhiXing(AniState.Captured);

    public void Attack01() => Apply(-1f, AniState.Attack, ChildState.idle01);

    public void Attack02() => Apply(-1f, AniState.Attack, ChildState.idle02);

    public void Hit() => Apply(-1f, AniState.Hit, ChildState.None);

    public void Death01() => Apply(-1f, AniState.Death, ChildState.idle01);

    public void Death02() => Apply(-1f, AniState.Death, ChildState.idle02);

    /// <summary>
    /// Alert02, for example, sends speed -1 with state 0 and child 0, then 0.03 seconds later state
    /// 2 and child 2. Sent together, the second set would overwrite the first before the machine
    /// could act on it.
    /// </summary>
    public void ResetZhiXing(AniState idleState)
    {
        ResetF();
        kalvo.Game.DelayedCall(() => Apply(-1f, idleState, ChildState.idle02), ResetSeconds);
    }

    /// <summary>
    /// Sends the values set on the component, so that the machine starts from them before any
    /// button is pressed.
    /// </summary>
    protected override void StartStep()
    {
        if (animator is null)
            Log.Error("没有设置animator");
        else
            SaveValue();
    }

    private void Apply(float moveSpeed, AniState state, ChildState childState)
    {
        SetValue(moveSpeed, state, childState);
        SaveValue();
    }
}
