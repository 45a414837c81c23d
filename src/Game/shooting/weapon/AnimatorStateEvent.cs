using Ridgeline.Engine.Animation;

namespace kalvo;

/// <summary>Reports a state of the weapon's graph back to the weapon, and plays the state's sounds.</summary>
public sealed class AnimatorStateEvent : StateBehaviour
{
    public List<AnimatorEventData> eventDatas = [];
    public List<AnimatorAudioEventData> soundDatas = [];

    public override void EnterStep(Animator animator, StateInfo state) => Tell(ListenType.OnEnter, animator, state);

    public override void StayStep(Animator animator, StateInfo state) => Tell(ListenType.OnStay, animator, state);

    public override void ExitStep(Animator animator, StateInfo state) => Tell(ListenType.OnExit, animator, state);

    private void Tell(ListenType moment, Animator animator, StateInfo state)
    {
        foreach (AnimatorEventData cue in eventDatas)
            cue.Hear(moment, animator, state);
        foreach (AnimatorAudioEventData cue in soundDatas)
            cue.Hear(moment, animator, state);
    }
}
