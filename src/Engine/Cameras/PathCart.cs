namespace Ridgeline.Engine.Cameras;

/// <summary>Carries its object along a path on game time, facing the way it goes, and stops at the end.</summary>
public sealed class PathCart : Component
{
    public SmoothPath? Path { get; set; }

    /// <summary>From 0 at the path's start to 1 at its end.</summary>
    public float Position { get; set; }

    /// <summary>Whole paths a second.</summary>
    public float Speed { get; set; }

    protected override void AnimationStep()
    {
        if (!Path.IsAlive())
            return;
        Position = Scalar.Clamp01(Position + Speed * Clock.Delta);
        Transform.Position = Path.PointAt(Position);
        Transform.LookAt(Transform.Position + Path.DirectionAt(Position));
    }
}
