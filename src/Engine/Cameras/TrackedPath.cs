namespace Ridgeline.Engine.Cameras;

/// <summary>Keeps the camera on a path.</summary>
public sealed class TrackedPath : CameraBody
{
    public SmoothPath? Path { get; set; }

    /// <summary>From 0 at the path's start to 1 at its end.</summary>
    public float Position { get; set; }

    /// <summary>Takes the place on the path that is nearest to the follow target.</summary>
    public bool KeepsUpWithTarget { get; set; }

    internal override void Place(Transform? follow, float seconds)
    {
        if (!Path.IsAlive())
            return;
        if (KeepsUpWithTarget && follow is not null)
            Position = Path.NearestTo(follow.Position);
        Transform.Position = Path.PointAt(Position);
    }
}
