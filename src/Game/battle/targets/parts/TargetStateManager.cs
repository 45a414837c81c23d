using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Navigation;

/// <summary>Sends a target to one place as it starts.</summary>
public sealed class TargetStateManager : AnimationPlayer
{
    public NavAgent navAgents = null!;
    public Transform targetTrans = null!;
    public Animator? animator;

    protected override void StartStep() => navAgents.SetDestination(targetTrans.Position);
}
