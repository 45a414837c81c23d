using Ridgeline.Engine.Animation;

namespace kalvo;

/// <summary>Something that happens at one moment of an animator's state.</summary>
public abstract class AnimatorCue
{
    public ListenType listenType;

    /// <summary>For <see cref="ListenType.OnStay"/>: the fraction of the state's round.</summary>
    public float triggerTime;

    /// <summary>Weapon and arms share a graph; the cue counts only for the animator with this tag.</summary>
    public string effectiveTag = SceneObject.Untagged;

    private bool isTrigger;

    public void Hear(ListenType moment, Animator animator, StateInfo state)
    {
        if (effectiveTag.Length == 0 || animator.SceneObject.Tag != effectiveTag)
            return;
        if (moment == ListenType.OnEnter)
            isTrigger = false;
        if (moment == listenType && (moment != ListenType.OnStay || BecomesDue(state)))
            Fire(animator);
    }

    protected abstract void Fire(Animator animator);

    private bool BecomesDue(StateInfo state)
    {
        bool isPast = triggerTime <= Scalar.Wrap(state.NormalisedTime, 1f);
        bool isDue = isPast && !isTrigger;
        isTrigger = isPast || (isTrigger && !state.Loops);
        return isDue;
    }
}

public sealed class AnimatorEventData : AnimatorCue
{
    public AnimationEventType type;

    protected override void Fire(Animator animator) => ObjectMessage.AcceptMessage(animator, (int)type);
}

public sealed class AnimatorAudioEventData : AnimatorCue
{
    public AudioType type;

    protected override void Fire(Animator animator) =>
        Global.SoundEffPlay(AudioUtil.GetAudioClipPath(animator.GetInt(WeaponParameters.WeaponID), type));
}
