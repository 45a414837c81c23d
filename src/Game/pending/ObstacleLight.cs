/// <summary>
/// Light on an obstacle, switched on by a call from outside.
/// </summary>
public sealed class ObstacleLight : Component
{
    public void OpenCarLight()
    {
    }
}
