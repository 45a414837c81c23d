using Ridgeline.Engine.Physics;

/// <summary>Gives its object a body, so that it feels contacts, and pins it in place.</summary>
public sealed class DeathLaterTriggerScript : Component
{
    private Vector3 s_postion;
    private Quaternion s_rotate;

    protected override void StartStep()
    {
        (s_postion, s_rotate) = (Transform.LocalPosition, Transform.LocalRotation);
        SceneObject.GetOrAdd<RigidBody>().UseGravity = false;
    }

    protected override void FrameStep() => (Transform.LocalPosition, Transform.LocalRotation) = (s_postion, s_rotate);
}
