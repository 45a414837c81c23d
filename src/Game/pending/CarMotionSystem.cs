/// <summary>
/// Moves a car along a numbered route, with its start given as a position plus the next point's
/// index.
/// </summary>
public sealed class CarMotionSystem : Component
{
    public void SetRoute(int routeID)
    {
    }

    public void ResetMoveSpeed(float speed)
    {
    }

    public void InitPosition(Vector3 pos, int nextPointIndex)
    {
    }
}
