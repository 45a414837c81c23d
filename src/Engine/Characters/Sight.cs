using Ridgeline.Engine.Physics;

namespace Ridgeline.Engine.Characters;

/// <summary>Finds a character's target and remembers it. What is seen changes only in a search, or when the target is gone.</summary>
public sealed class Sight : Component
{
    private bool wasSeen;

    public Transform? Eyes { get; set; }
    public LayerSet Obstacles { get; set; } = LayerSet.Of("Ground", "Wall", "Block");
    public LayerSet DetectionLayers { get; set; }
    public string[] DetectionTags { get; set; } = [];

    /// <summary>Degrees from side to side.</summary>
    public float FieldOfView { get; private set; }

    /// <summary>A new target is noticed within this distance.</summary>
    public float DetectionDistance { get; private set; }

    /// <summary>The current target is seen within this distance, whatever the angle.</summary>
    public float MaxDistance { get; private set; }

    /// <summary>How far beyond <see cref="MaxDistance"/> the current target is still remembered.</summary>
    public float LostDistance { get; private set; }

    /// <summary>Null once it is dead or hidden.</summary>
    public Detectable? Target
    {
        get => field is { IsRunning: true } ? field : null;
        set => (field, wasSeen) = (value, false);
    }

    public bool SeesTarget => wasSeen && Target is not null;
    public Vector3 LastTargetPosition { get; private set; }

    private Vector3 EyePosition => (Eyes ?? Transform).Position;

    public void SetRange(float fieldOfView, float detectionDistance, float maxDistance, float lostDistance) =>
        (FieldOfView, DetectionDistance, MaxDistance, LostDistance) = (fieldOfView, detectionDistance, maxDistance, lostDistance);

    public void FindTarget(bool checkForObstacles)
    {
        if (Target is null || DistanceTo(Target) > MaxDistance + LostDistance)
            Target = NearestInView(checkForObstacles);
        if (Target is not { } target)
            return;
        wasSeen = DistanceTo(target) <= MaxDistance && !(checkForObstacles && IsHidden(target));
        if (wasSeen)
            LastTargetPosition = target.Transform.Position;
    }

    private Detectable? NearestInView(bool checkForObstacles)
    {
        Detectable? nearest = null;
        float reach = DetectionDistance;
        foreach (Detectable candidate in Detectable.Present)
        {
            if (IsQuarry(candidate) && DistanceTo(candidate) <= reach && IsAhead(candidate) && !(checkForObstacles && IsHidden(candidate)))
                (nearest, reach) = (candidate, DistanceTo(candidate));
        }

        return nearest;
    }

    private bool IsQuarry(Detectable other) =>
        DetectionLayers.Contains(other.SceneObject.Layer) && DetectionTags.Contains(other.SceneObject.Tag) &&
        !other.Transform.IsWithin(Transform);

    private float DistanceTo(Detectable other) => Vector3.Distance(EyePosition, other.Transform.Position);

    private bool IsAhead(Detectable other) =>
        Vector3.Angle(Transform.Forward.Flat, (other.Transform.Position - Transform.Position).Flat) <= FieldOfView / 2f;

    private bool IsHidden(Detectable other) => PhysicsQuery.CastLine(EyePosition, other.Transform.Position, out _, Obstacles);
}
