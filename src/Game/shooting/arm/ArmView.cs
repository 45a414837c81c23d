/*
 * Turns calls such as Aim or Fill into triggers on one animator, and reports back through
 * callbacks that each run once. A command stores its callbacks, replacing any that still wait, and
 * then sets its trigger. With testNewModel on, FrameStep reads the name of the current state in
 * each frame and calls the matching On method, which empties the callback field and runs what was
 * in it. With it off, the state reads as null, so the flags such as isAiming are false and
 * callbacks wait until an On method is called from outside.
 */
using Ridgeline.Engine.Animation;

namespace kalvo;

/// <summary>Drives an arm whose graph works by triggers. Each callback runs once, when the graph reaches its state.</summary>
public sealed class ArmView : Component
{
    private const string CostBullets = "CostBullets";

    public Animator? _gunAnimator;
    public Animator? _armAnimator;
    public Animator? _shellAnimator;

    /// <summary>The animator that is driven.</summary>
    public Animator? _anim;

    /// <summary>Without it, the graph's states are not watched.</summary>
    public bool testNewModel;

    private Action? onShootIdleOnce;
    private Action? onReadyOnce;
    private Action<Animator, string>? onFillAfterReady;
    private Action? onShootReloadOnce;
    private Action? onFillEnterOnce;
    private Action? onFillExitOnce;

    public Animator? gunAnimator => _gunAnimator;
    public Animator? armAnimator => _armAnimator;
    public Animator? shellAnimator => _shellAnimator;
    /// <summary>
    /// The count is held in the animator's own parameter, not in a field here, so it reads as 0
    /// while there is no animator.
    /// </summary>
    public int costBullets => _anim?.GetInt(CostBullets) ?? 0;
    public bool isAiming => WatchedState is "Aim" or "Fire" or "Reload";
    public bool isManualFill => WatchedState is "Aim" or "Reload" or "Idle";
    public bool isLayDown => WatchedState is "LayDown";
    public bool isFiring => WatchedState is "Fire";
    public bool isIdle => WatchedState is "Idle";

    private string? WatchedState => testNewModel ? _anim?.State().Name : null;

    public void Idle(Action? onIdleOnce)
    {
        onShootIdleOnce = onIdleOnce;
        Trigger("Idle", "Ready");
    }

    public void Ready(Action? onceCallback, Action<Animator, string>? onFillAfterReady)
    {
        (onReadyOnce, this.onFillAfterReady) = (onceCallback, onFillAfterReady);
        Trigger("Ready");
    }

    public void Aim() => Trigger("Aim", "Fill", "Ready", "Reload");

    public void Fire() => Trigger("Fire");

    public void Relax() => Trigger("Relax");

    public void Exit() => Trigger("Exit");

    public void Reload(Action? onceCallback)
    {
        onShootReloadOnce = onceCallback;
        Trigger("Reload");
    }

    /// <summary>
    /// The count is written before the trigger is set, so that the graph already has it when it
    /// reacts. OnFillEnd and OnIdleEnter put it back to 0.
    /// </summary>
    public void Fill(int costBullets, Action? onEnterOnceCallback, Action? onExitOnceCallback)
    {
        (onFillEnterOnce, onFillExitOnce) = (onEnterOnceCallback, onExitOnceCallback);
        SetRoundCostBullets(costBullets);
        Trigger("Fill");
    }

    public void LayDown() => Trigger("LayDown", "Aim", "Fill");

    public void LayDownIdle() => Trigger("LayDownIdle");

    public void LayUp() => Trigger("LayUp", "LayDown");

    public void LayUpIdle() => Trigger("LayUpIdle", "LayDownIdle");

    public void SetRoundCostBullets(int count) => _anim?.SetInt(CostBullets, count);

    public void ResetRoundCostBullets() => SetRoundCostBullets(0);

    public void SetFillWeaponSpeed(float speed) => SetSpeed("MulSpeed", speed);

    public void SetFireSpeed(float speed) => SetSpeed("FireSpeed", speed);

    public float GetAnimLen(string clipName) => _anim?.Graph?.Find(clipName)?.Length ?? 0f;

    public void OnFillEnter() => RunOnce(ref onFillEnterOnce);

    public void OnReadyEnter() => RunOnce(ref onReadyOnce);

    public void OnReloadEnter() => RunOnce(ref onShootReloadOnce);

    /// <summary>
    /// The count is cleared before the callback runs. A callback that calls Fill with 3 therefore
    /// keeps its 3; in the other order the reset would wipe it.
    /// </summary>
    public void OnFillEnd()
    {
        ResetRoundCostBullets();
        RunOnce(ref onFillExitOnce);
    }

    /// <summary>
    /// In watched mode this runs in each frame spent in Idle, not just on entry, so anything added
    /// here must bear repetition. Only the callback is limited to one run.
    /// </summary>
    public void OnIdleEnter()
    {
        ResetRoundCostBullets();
        _anim?.ResetTrigger("Fill");
        RunOnce(ref onShootIdleOnce);
    }

    /// <summary>
    /// Without an animator the callback is left in its field, because it could not be given its
    /// argument.
    /// </summary>
    public void OnFillAfterReady()
    {
        if (_anim is not null)
            Interlocked.Exchange(ref onFillAfterReady, null)?.Invoke(_anim, "Ready");
    }

    protected override void FrameStep()
    {
        switch (WatchedState)
        {
            case "Fill_Before":
                OnFillEnter();
                break;
            case "Fill_After":
                OnFillEnd();
                break;
            case "Idle":
                OnIdleEnter();
                break;
            case "Ready":
                OnFillAfterReady();
                OnReadyEnter();
                break;
            case "Reload":
                OnReloadEnter();
                break;
        }
    }

    /// <summary>
    /// The field is emptied before the call, so a callback may register its successor without
    /// having it erased.
    /// </summary>
    private static void RunOnce(ref Action? callback) => Interlocked.Exchange(ref callback, null)?.Invoke();

    private void Trigger(string trigger, params ReadOnlySpan<string> withdrawn)
    {
        foreach (string other in withdrawn)
            _anim?.ResetTrigger(other);
        _anim?.SetTrigger(trigger);
    }

    /// <summary>
    /// A speed of zero or less is ignored and the parameter keeps its last value.
    /// </summary>
    private void SetSpeed(string parameter, float speed)
    {
        if (speed > 0f)
            _anim?.SetFloat(parameter, speed);
    }
}
