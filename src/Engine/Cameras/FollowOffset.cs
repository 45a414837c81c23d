namespace Ridgeline.Engine.Cameras;

/// <summary>An offset's axes: the target's as they were when it was first followed, as they are now, or the world's.</summary>
public enum OffsetAxes { TargetAtStart, Target, World }

/// <summary>Keeps the camera at an offset from its follow target. Without a target the camera stays where it is.</summary>
public sealed class FollowOffset : CameraBody
{
    private Transform? followed;
    private Quaternion startRotation;

    public Vector3 Offset { get; set; }
    public OffsetAxes Axes { get; set; } = OffsetAxes.Target;

    /// <summary>Per axis, the seconds in which the camera makes up nearly all of its lag.</summary>
    public Vector3 Damping { get; set; }

    internal override void Place(Transform? follow, float seconds)
    {
        bool isNewTarget = follow != followed;
        followed = follow;
        if (follow is null)
            return;
        if (isNewTarget)
            startRotation = follow.Rotation;

        Quaternion axes = Axes switch
        {
            OffsetAxes.TargetAtStart => startRotation,
            OffsetAxes.Target => follow.Rotation,
            _ => Quaternion.Identity,
        };
        Vector3 goal = follow.Position + axes * Offset;
        Vector3 lag = isNewTarget ? Vector3.Zero : Quaternion.Conjugate(axes) * (Transform.Position - goal);
        Vector3 kept = new(Kept(Damping.X, seconds), Kept(Damping.Y, seconds), Kept(Damping.Z, seconds));
        Transform.Position = goal + axes * (lag * kept);
    }

    private static float Kept(float damping, float seconds) => damping > 0f ? MathF.Pow(0.01f, seconds / damping) : 0f;
}
