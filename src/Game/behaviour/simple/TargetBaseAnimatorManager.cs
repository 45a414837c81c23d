using Ridgeline.Engine.Animation;

/// <summary>Clears the flags that led into a state, so that it plays only once.</summary>
public sealed class TargetBaseAnimatorManager : StateBehaviour
{
    private const string PlayAdmission = "PlayAdmission";
    private const string PlayHitBack = "PlayHitBack";

    public override void EnterStep(Animator animator, StateInfo state)
    {
        if (state.Is("Admission"))
            animator.SetBool(PlayAdmission, false);
        else if (state.Is("HitBack"))
            animator.SetBool(PlayHitBack, false);
    }

    public override void LayerEnterStep(Animator animator)
    {
        animator.SetInt("HitCount", 0);
        animator.SetBool(PlayAdmission, false);
        animator.SetBool(PlayHitBack, false);
    }
}
