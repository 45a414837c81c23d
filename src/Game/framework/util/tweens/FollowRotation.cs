/// <summary>
/// Copies the target's rotation onto its own object each frame step.
/// </summary>
public sealed class FollowRotation : Component
{
    public Transform target = null!;

    protected override void FrameStep() => Transform.Rotation = target.Rotation;
}
