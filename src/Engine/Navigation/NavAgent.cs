namespace Ridgeline.Engine.Navigation;

/// <summary>
/// Walks or drives its object to a destination, round the field's colliders. Writing its transform moves it, and it sets out again
/// from there. It takes calls while its object is inactive, and acts on them once it is active.
/// </summary>
public sealed partial class NavAgent : Component
{
    private const float SmallestCell = 0.4f;

    private readonly List<PathCorner> path = [];
    private IEnumerator<bool>? search;
    private int nextCorner;

    /// <summary>The ground under the agent; null when there is none.</summary>
    private Vector3? foot;

    /// <summary>Where the agent last put its transform, to notice when someone else has.</summary>
    private Vector3? placed;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 360f;

    public float StoppingDistance { get; set; }
    public float Radius { get; set; } = 0.3f;
    public float Height { get; set; } = 1.8f;
    public float StepHeight { get; set; } = 0.4f;

    /// <summary>How far above the ground the transform is held.</summary>
    public float BaseOffset { get; set; }

    /// <summary>The layers that it stands on and goes round.</summary>
    public LayerSet Scenery { get; set; } = LayerSet.Of("Ground", "Wall", "Block");

    /// <summary>Turns the object to face the way it goes.</summary>
    public bool UpdatesRotation { get; set; } = true;

    /// <summary>Halts the agent and keeps its path.</summary>
    public bool IsStopped
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = Vector3.Zero;
        }
    }

    public Vector3 Destination { get; private set; }
    public Vector3 Velocity { get; private set; }

    /// <summary>The path to the destination is still being worked out.</summary>
    public bool IsPathPending => search is not null;

    /// <summary>There is a path, and the agent has not yet come to its end.</summary>
    public bool HasPath => nextCorner < path.Count;

    /// <summary>Enabled, with ground to stand on.</summary>
    public bool IsOnGround => Enabled && FindFooting() is not null;

    /// <summary>A copy of the path's turning points on the ground. Corner 0 is where it began.</summary>
    public Vector3[] Corners => [.. path.Select(corner => corner.Point)];

    /// <summary>Along the path; infinite while that is pending, and 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            if (IsPathPending)
                return float.PositiveInfinity;
            float distance = 0f;
            for (int corner = nextCorner; corner < path.Count; corner++)
                distance += Vector3.Distance(corner == nextCorner ? foot!.Value : path[corner - 1].Point, path[corner].Point);
            return distance;
        }
    }

    private Terrain Terrain => field ??= new(this);

    /// <summary>Repeating the destination that the agent is heading for costs nothing. False when it is not on the ground.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsOnGround)
            return false;
        bool isKnown = destination == Destination && (IsPathPending || HasPath || HasArrived);
        Destination = destination;
        if (!isKnown)
            Replan();
        return true;
    }

    public void ClearPath()
    {
        path.Clear();
        (search, nextCorner, IsOnLink, Velocity) = (null, 0, false, Vector3.Zero);
    }

    /// <summary>Puts the agent on the ground nearest to a point. False when there is none, and it is left at the point.</summary>
    public bool Warp(Vector3 point)
    {
        Transform.Position = point;
        (placed, IsOnLink) = (null, false);
        return FindFooting() is not null;
    }

    private Vector3? FindFooting()
    {
        if (IsOnLink || (foot is not null && placed == Transform.Position))
            return foot;

        bool wasUnderWay = IsPathPending || HasPath;
        path.Clear();
        search = null;
        foot = Terrain.Snap(Transform.Position, needsRoom: false);
        if (foot is not { } ground)
            return null;
        Place(ground);
        if (wasUnderWay)
            Replan();
        return foot;
    }

    private void Place(Vector3 point)
    {
        Transform.Position = point + Vector3.Up * BaseOffset;
        placed = Transform.Position;
    }

    private void Replan()
    {
        path.Clear();
        (nextCorner, IsOnLink) = (0, false);
        search = FindPath(foot!.Value).GetEnumerator();
    }

    private IEnumerable<bool> FindPath(Vector3 from)
    {
        Vector3 start = Terrain.Snap(from, needsRoom: true) ?? from;
        Vector3 goal = Terrain.Snap(Destination, needsRoom: true) ?? Destination;
        PathSearch finder = new(Terrain, MathF.Max(SmallestCell, Radius), start, goal);
        foreach (bool pause in finder.Run())
            yield return pause;

        if ((start - from).Flat != Vector3.Zero)
            path.Add(new(from));
        path.AddRange(finder.Corners);
        nextCorner = 1;
    }
}
