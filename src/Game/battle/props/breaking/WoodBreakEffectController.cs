/*
 * Spawns a splinter burst and throws its parts. The static WoodBreakEffect creates and scales the
 * instance, then calls Explode on its controller. CreateStep must have recorded the children by
 * then, because Explode throws only those; it then schedules the whole object's removal.
 */
using Ridgeline.Engine.Physics;

/// <summary>A burst of splinters that removes itself.</summary>
public sealed class WoodBreakEffectController : Component
{
    private const float LifeSeconds = 2f;

    private readonly Dictionary<Transform, Vector3> mOrigPositions = [];
    private readonly Dictionary<Transform, Quaternion> mOrigRotations = [];

    public static void WoodBreakEffect(float defaultForce, Vector3 pos, float woodScale)
    {
        // If no instance can be made, the burst is skipped silently.
        if (mirta.Utils.CreateInstanceWithName("Prefabs/Effect/WoodBreakEffect", null, pos) is not { } effect)
            return;
        effect.Transform.LocalScale = new(woodScale);
        effect.Require<WoodBreakEffectController>().Explode(defaultForce);
    }

    public void Explode(float force)
    {
        foreach (Transform splinter in mOrigPositions.Keys)
            Throw(splinter.SceneObject, force);
        SceneObject.Destroy(LifeSeconds);
    }

    protected override void CreateStep()
    {
        foreach (Transform splinter in Transform.Children)
            (mOrigPositions[splinter], mOrigRotations[splinter]) = (splinter.LocalPosition, splinter.LocalRotation);
    }

    private void Throw(SceneObject splinter, float force)
    {
        splinter.Get<Collider>()?.Enabled = true;
        if (splinter.Get<RigidBody>() is not { } body)
            return;
        body.IsKinematic = false;
        body.Halt();
        Vector3 direction = Fling.Splinters.Draw(Transform);
        // World forward is added to the push only. The torque uses the drawn direction alone,
        // crossed with up, so the splinter tumbles along that direction.
        body.AddForce((direction + Vector3.Forward) * force);
        body.AddTorque(Vector3.Cross(Transform.Up, direction));
    }
}
