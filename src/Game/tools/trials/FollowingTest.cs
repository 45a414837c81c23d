/// <summary>Keeps the distance to its target that it had when it was made.</summary>
public sealed class FollowingTest : Component
{
    public Transform m_target = null!;

    private Vector3 offset;

    protected override void CreateStep() => offset = Transform.Position - m_target.Position;

    protected override void LateFrameStep() => Transform.Position += m_target.Position + offset - Transform.Position;
}
