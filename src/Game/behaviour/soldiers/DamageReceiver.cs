using Ridgeline.Engine.Physics;

/// <summary>Names the part of a soldier that the collider on its object stands for.</summary>
public sealed class DamageReceiver : Component
{
    public BaseAIController.SoilderPart part;

    /// <summary>For a piece of equipment, the limb that wears it.</summary>
    public RigidBody? Body => SceneObject.GetUpward<RigidBody>();
}
