using Ridgeline.Engine.Physics;

/// <summary>Reports what the flying grenade touches.</summary>
public sealed class GrenadeArrowCollisionHandler : Component
{
    protected override void TriggerEnterStep(Collider other) => MessageBus.Broadcast("GRENADE_MOVE_COLLISION", other);
}
