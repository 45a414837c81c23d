using Ridgeline.Engine.Navigation;

/// <summary>A list of path points, kept for tools.</summary>
public sealed class PathFindingManager
{
    public List<PathPointInfo> mPathPoints = [];
    public NavAgent? navMeshAgent;
    public float minDistance;
    public bool isPathFinding;
    public int index;

    public int maxIndex => mPathPoints.Count - 1;

    /// <summary>Nobody walks these paths in the game.</summary>
    public void OnFindingPath(Transform transform)
    {
    }
}
