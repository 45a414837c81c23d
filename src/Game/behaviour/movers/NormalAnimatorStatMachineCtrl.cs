using Ridgeline.Engine.Animation;

/// <summary>Keeps an animal's "AnimalLieDown" true from the end of lying down to the start of getting up.</summary>
public sealed class NormalAnimatorStatMachineCtrl : StateBehaviour
{
    private const string LieDown = "AnimalLieDown";

    public override void EnterStep(Animator animator, StateInfo state)
    {
        if (state.Is("EndBehavior"))
            animator.SetBool(LieDown, false);
    }

    public override void ExitStep(Animator animator, StateInfo state)
    {
        if (state.Is("StartBehavior"))
            animator.SetBool(LieDown, true);
    }
}
