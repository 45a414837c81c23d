namespace Ridgeline.Engine.Navigation;

public sealed partial class NavAgent
{
    /// <summary>The agent halts within this share of its stopping distance, so that every test for arrival agrees.</summary>
    private const float ArrivalShare = 0.9f;

    /// <summary>When off, the agent waits at a link until <see cref="CompleteLink"/>, and its transform is the game's to move.</summary>
    public bool CrossesLinks { get; set; } = true;

    public bool IsOnLink { get; private set; }

    /// <summary>The far end of the link that the agent is on.</summary>
    public Vector3 LinkEnd => IsOnLink ? path[nextCorner].Point : Transform.Position;

    private bool HasArrived => path.Count > 0 && !HasPath;

    public void CompleteLink()
    {
        if (!IsOnLink)
            return;
        IsOnLink = false;
        foot = path[nextCorner++].Point;
        Place(foot.Value);
    }

    protected override void AnimationStep()
    {
        // A halted agent leaves its transform alone, so that a body can sink into the ground.
        bool isUnderWay = !IsStopped && (IsPathPending || HasPath) && FindFooting() is not null;
        if (search is not null)
        {
            // The agent stays put in the frame that ends the search, which is its frame on corner 0.
            if (World.Current.Service<Navigator>().Advance(search, Terrain))
                search = null;
        }
        else if (!isUnderWay)
        {
            Velocity = Vector3.Zero;
        }
        else if (Clock.Delta > 0f)
        {
            IsOnLink = path[nextCorner].EndsLink && !CrossesLinks;
            Velocity = IsOnLink ? Vector3.Zero : Advance(foot!.Value) / Clock.Delta;
        }
    }

    /// <summary>Goes no farther than the next corner, and returns the move.</summary>
    private Vector3 Advance(Vector3 from)
    {
        if (IsCloseEnough(from))
        {
            nextCorner = path.Count;
            Place(from);
            return Vector3.Zero;
        }

        PathCorner corner = path[nextCorner];
        float stride = Speed * Clock.Delta;
        Vector3 to = Vector3.MoveTowards(from, corner.Point, stride);
        if (to == corner.Point)
            nextCorner++;
        else if (!corner.EndsLink)
            to = Terrain.GroundAt(to with { Y = from.Y }, StepHeight + stride, StepHeight + stride) ?? to;

        // Easing the height makes a kerb a step instead of a jump.
        float height = Scalar.MoveTowards(Transform.Position.Y - BaseOffset, to.Y, stride);
        foot = to;
        Place(HasPath ? to with { Y = height } : to);
        Face((to - from).Flat);
        return to - from;
    }

    /// <summary>The game measures both along the path and straight to the point that it asked for.</summary>
    private bool IsCloseEnough(Vector3 ground) =>
        Vector3.Distance(ground + Vector3.Up * BaseOffset, Destination) < StoppingDistance * ArrivalShare &&
        RemainingDistance < StoppingDistance * ArrivalShare;

    private void Face(Vector3 way)
    {
        if (UpdatesRotation && way.Unit != Vector3.Zero)
            Transform.Rotation = Quaternion.TurnTowards(Transform.Rotation, Quaternion.Looking(way), AngularSpeed * Clock.Delta);
    }
}
