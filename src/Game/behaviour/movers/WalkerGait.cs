using Ridgeline.Engine.Animation;

/// <summary>Gives a walker legs: tells the graph beside it the walker's "Speed" and whether it is "Dead".</summary>
public sealed class WalkerGait : Component
{
    private const float SpeedChangePerSecond = 10f;

    private static readonly AnimatorKey Speed = "Speed";
    private static readonly AnimatorKey Dead = "Dead";

    private WalkingAIController walker = null!;
    private Animator animator = null!;

    protected override void CreateStep() => (walker, animator) = (Require<WalkingAIController>(), Require<Animator>());

    protected override void FrameStep()
    {
        float goal = walker.isMoving ? walker.speed : 0f;
        animator.SetFloat(Speed, Scalar.MoveTowards(animator.GetFloat(Speed), goal, SpeedChangePerSecond * Clock.Delta));
        animator.SetBool(Dead, walker.targetObj?.IsDead == true);
    }
}
