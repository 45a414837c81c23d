using Ridgeline.Engine.Physics;

/// <summary>On a part of a body. Once armed by its death, reports where the part has come to rest on the ground.</summary>
public sealed class TargetCollisionGroundController : Component
{
    private const float RestingSpeed = 0.1f;

    public bool mCheckCollision;
    public BaseAIController? baseai;

    private Layer groundLayer;
    private RigidBody? rigi;

    protected override void StartStep()
    {
        groundLayer = Mirta.GlobalConstans.groundLayer;
        rigi = Get<RigidBody>();
        mCheckCollision = false;
    }

    protected override void ContactStayStep(Contact contact)
    {
        bool restsOnGround = contact.Other.SceneObject.Layer == groundLayer && rigi?.Velocity.Length() <= RestingSpeed;
        if (mCheckCollision && baseai.IsAlive() && restsOnGround)
            MessageBus.Broadcast(BaseAIController.GroundBloodEvent, baseai.TargetID(), contact.Point);
    }
}
