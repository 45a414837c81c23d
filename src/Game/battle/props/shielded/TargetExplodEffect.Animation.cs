/*
 * Runs the base action of a figure and the reactions that interrupt it. Cheers and the miss
 * reaction go through React, which fires a trigger and stores the state. UpdateBaseAnimation,
 * called each frame, repeats the base action while idle; once a reaction has played out, it fades
 * back and counts the fade until the state is idle again. Without overrideControl this frame work
 * is skipped.
 */
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Audio;

public sealed partial class TargetExplodEffect
{
    public const string HIGH_ACTION = "highAction";
    public const string LOW_ACTION = "lowAction";
    public const string CONGRATULATE_ACTION = "congratulateAction";
    public const string MISSING_ACTION = "missAction";

    private const string BaseAction = "baseAction";
    private const string SpeedParameter = "mSpeed";
    private const string ForkliftClip = "Forklift";
    private const float LoopFadeSeconds = 0.02f;

    /// <summary>From the lowest rank up.</summary>
    private static readonly string[] Cheers = [LOW_ACTION, CONGRATULATE_ACTION, HIGH_ACTION];

    /// <summary>A figure with one of these clips cannot break off to react.</summary>
    private static readonly string[] BusyClips =
        ["Walk", "turn", "Right_shift", "Left_shift", "jump", "Front_somersault", "Carry", "Prone_dive", ForkliftClip];

    public AnimationSet? overrideControl;
    public ObstacleAnimType animType;
    public bool animInverse;
    public ObstacleAnimState state = ObstacleAnimState.idle;
    public bool canMergeAnim = true;
    /// <summary>
    /// Its sign carries the play direction, 1 forwards and -1 backwards, so that PauseAnimation can
    /// resume the right way.
    /// </summary>
    public float originAnimSpeed = 1f;
    public SoundSource[] HappySounds = [];
    public bool IsForkTruck;
    public bool IsAttackedByBee;
    public float AnimMergeDuration = 0.3f;

    private Animator? anim;
    private float AnimMergeDeltaTime;
    private bool IsAnimMerge;
    /// <summary>
    /// The last trigger set, kept so that React can clear it.
    /// </summary>
    private string preTriger = "";

    public enum ObstacleAnimType { Once, Loop, PingPong }

    public enum ObstacleAnimState { none, idle, miss, congraute, low, high }

    /// <summary>
    /// Looked up on the rag-doll at first use; while none is found, each call looks again.
    /// </summary>
    public Animator? GetAnimator() => anim ??= RagdollMgr.Get<Animator>();

    public void SetTargetOverrideAnim(AnimationSet? aoc, ObstacleAnimType aType)
    {
        (overrideControl, animType) = (aoc, aType);
        // Null leaves the animator's graph as it is, but the cleared overrideControl stops the
        // frame updates.
        if (aoc is null)
            return;
        GetAnimator()?.Graph = aoc;
        // One busy clip in the set is enough to bar the figure from cheers and miss reactions;
        // nothing here turns canMergeAnim on again.
        if (aoc.Clips.FirstOrDefault(clip => BusyClips.Contains(clip.Name)) is not { } busy)
            return;
        IsForkTruck |= busy.Name == ForkliftClip;
        canMergeAnim = false;
    }

    /// <summary>A cheer never interrupts one of its own rank or above.</summary>
    public bool CanPlayCurAni(string? stateName) =>
        Array.IndexOf(Cheers, stateName) is var rank && (rank < 0 || rank > Array.IndexOf(Cheers, GetAnimator()?.State().Name));

    public override float CongratulateAction()
    {
        TryCheer(CONGRATULATE_ACTION, ObstacleAnimState.congraute, "congratulate");
        return 0f;
    }

    public override float CongratulateClapAction()
    {
        TryCheer(LOW_ACTION, ObstacleAnimState.low, "low");
        return 0f;
    }

    public override float CongratulateHighAction()
    {
        // The objects are swapped only if the cheer really started; BlendBack swaps them back.
        if (TryCheer(HIGH_ACTION, ObstacleAnimState.high, "high"))
            OnChangeIdleState(false);
        return 0f;
    }

    public override bool PauseAnimation() => PauseAnimation(0f);

    /// <summary>
    /// Factor 0 pauses and 1 resumes. For a figure playing backwards, 1 gives -1, not 1.
    /// </summary>
    public override bool PauseAnimation(float factor)
    {
        GetAnimator()?.SetFloat(SpeedParameter, originAnimSpeed * factor);
        return false;
    }

    /// <summary>
    /// Without an animator the comparison is with null, so the answer is false.
    /// </summary>
    public override bool IsAnimPause() => GetAnimator()?.GetFloat(SpeedParameter) == 0f;

    public void BeeAction()
    {
        // With state none, UpdateBaseAnimation neither repeats the base action nor starts a blend
        // back.
        state = ObstacleAnimState.none;
        GetAnimator()?.SetTrigger("bee");
    }

    public void OnChangeIdleState(bool isEnterIdle)
    {
        goKaleidoscope?.SetActive(!isEnterIdle);
        handheldObjPoint?.SetActive(isEnterIdle);
    }

    private bool TryCheer(string stateName, ObstacleAnimState cheer, string trigger)
    {
        // Ranks are 0 for low, 1 for congratulate, 2 for high. While congratulate plays, low and
        // congratulate are refused and high passes. The base action has no rank and gives -1, so
        // it blocks none of them.
        if (!CanPlayCurAni(stateName) || !canMergeAnim || IsDead || IsAttackedByBee)
            return false;
        React(cheer, trigger, HappySounds.Length > 0 ? HappySounds[Chance.Range(0, HappySounds.Length)] : null);
        return true;
    }

    private void React(ObstacleAnimState reaction, string trigger, SoundSource? sound)
    {
        // A trigger not yet consumed would otherwise fire after the new one and play a stale
        // reaction.
        GetAnimator()?.ResetTrigger(preTriger);
        GetAnimator()?.SetTrigger(trigger);
        (state, preTriger) = (reaction, trigger);
        sound?.Play();
    }

    private void UpdateBaseAnimation()
    {
        if (overrideControl is null || GetAnimator() is not { } animator)
            return;
        // The fade is tested first, because the state still names the reaction while it runs.
        if (IsAnimMerge)
            CountBlendBack();
        else if (state == ObstacleAnimState.idle)
            RepeatBaseAnimation(animator, animator.State());
        else if (state != ObstacleAnimState.none && animator.State() is { Name: not BaseAction, NormalisedTime: >= 1f })
            BlendBack(animator);
    }

    private void RepeatBaseAnimation(Animator animator, StateInfo playing)
    {
        switch (animType, playing.Name, playing.NormalisedTime)
        {
            // At time 1.02 going forwards, the speed becomes -1 and play restarts from 1; below 0
            // it turns round again from 0. The restart drops the overshoot, so the next frame does
            // not flip again. Once has no case here and is left at its end.
            case (ObstacleAnimType.PingPong, BaseAction, > 1f) when !animInverse:
            case (ObstacleAnimType.PingPong, BaseAction, < 0f) when animInverse:
                animInverse = !animInverse;
                originAnimSpeed = animInverse ? -1f : 1f;
                animator.SetFloat(SpeedParameter, originAnimSpeed);
                animator.Play(BaseAction, 0, animInverse ? 1f : 0f);
                break;
            case (ObstacleAnimType.Loop, BaseAction, >= 1f):
                originAnimSpeed = 1f;
                animator.Play(BaseAction, 0, 0f);
                break;
            // Catches a looping figure that is idle by state while its animator still sits in a
            // finished reaction.
            case (ObstacleAnimType.Loop, MISSING_ACTION or CONGRATULATE_ACTION or HIGH_ACTION or LOW_ACTION, >= 1f):
                animator.CrossFade(BaseAction, LoopFadeSeconds);
                break;
        }
    }

    private void BlendBack(Animator animator)
    {
        animator.CrossFade(BaseAction, AnimMergeDuration);
        OnChangeIdleState(true);
        (IsAnimMerge, AnimMergeDeltaTime) = (true, 0f);
    }

    private void CountBlendBack()
    {
        AnimMergeDeltaTime += Clock.Delta;
        // With a duration of 0.3 and frames of 0.125 seconds, the sum passes it on the third
        // frame, at 0.375.
        if (AnimMergeDeltaTime > AnimMergeDuration)
            (IsAnimMerge, state) = (false, ObstacleAnimState.idle);
    }
}
