using Ridgeline.Engine.Physics;

namespace Ridgeline.Engine.Characters;

/// <summary>Lobs copies of its templates, which need a rigid body. Each throw clears away the one before.</summary>
public sealed class Thrower : Component
{
    private const float Gravity = 9.81f;

    private SceneObject? thrown;
    private float nextThrowTime;

    public Dictionary<string, Template> Objects { get; set; } = [];
    public Transform? Hand { get; set; }
    public float FlightSeconds { get; set; } = 1.5f;
    public float SecondsBetween { get; set; } = 4f;

    /// <summary>Does nothing until the next throw is due.</summary>
    public void Throw(string name, Vector3 point)
    {
        if (Clock.Time < nextThrowTime || !Objects.TryGetValue(name, out Template? template))
            return;
        nextThrowTime = Clock.Time + SecondsBetween;
        Vector3 from = (Hand ?? Transform).Position;
        thrown.IfAlive()?.Destroy();
        thrown = template.Instantiate(from, Transform.Rotation);
        thrown.Require<RigidBody>().Velocity = (point - from) / FlightSeconds + Vector3.Up * Gravity * FlightSeconds / 2f;
    }
}
