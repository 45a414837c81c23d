namespace Ridgeline.Engine.Cameras;

/// <summary>Keeps the look-at target of the virtual camera on its object in the middle of the picture.</summary>
public sealed class LookAtAim : Component
{
    internal void TurnTo(Transform target) => Transform.LookAt(target.Position);
}
