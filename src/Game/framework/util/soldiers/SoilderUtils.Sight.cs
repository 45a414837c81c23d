using Ridgeline.Engine.Physics;

public static partial class SoilderUtils
{
    /// <summary>Whether the first thing along the turned line of sight is the player.</summary>
    public static bool LookObjectByRay(Vector3 eyePos, Vector3 eyeDir, Quaternion eulerAngle, float lookRange) =>
        PhysicsQuery.CastRay(new(eyePos, eulerAngle * eyeDir), out RayHit hit, lookRange) && hit.Collider.SceneObject.Tag == "Player";

    /// <summary>Whether the first thing that a box meets on its way straight ahead is wooden.</summary>
    public static bool GetObstacle(Transform transform, Vector3 position, Vector3 halfExtents, float maxDistance, LayerSet layerMask) =>
        GetObstacle(transform, position, halfExtents, maxDistance, layerMask, out _);

    public static bool GetObstacle(
        Transform transform, Vector3 position, Vector3 halfExtents, float maxDistance, LayerSet layerMask, out RayHit hit) =>
        PhysicsQuery.CastBox(new(position, transform.Forward), halfExtents, transform.Rotation, out hit, maxDistance, layerMask)
        && hit.Collider.SceneObject.Tag == "wood";
}
