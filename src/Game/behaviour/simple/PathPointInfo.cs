/// <summary>One point of a <see cref="PathFindingManager"/>, with the circle that a tool draws round it.</summary>
public sealed class PathPointInfo : Component
{
    public bool attackNextPoint;
    public float mRadius = 0.5f;
    public float mTheta = 0.01f;
    public bool mDisplay = true;

    public Vector3 postion => Transform.Position;
}
