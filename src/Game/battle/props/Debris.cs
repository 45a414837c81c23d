/*
 * Finds the rigid bodies in a prop's model and switches them between held still and falling; a
 * model that is null or destroyed yields an empty list.
 */
using Ridgeline.Engine.Physics;

/// <summary>What props do with their pieces.</summary>
public static class Debris
{
    public static List<RigidBody> BodiesIn(SceneObject? model) => model.IfAlive()?.GetAllInTree<RigidBody>(includeInactive: true) ?? [];

    public static void Release(this RigidBody body) => (body.IsKinematic, body.UseGravity) = (false, true);

    public static void Freeze(this RigidBody body) => (body.IsKinematic, body.UseGravity) = (true, false);

    public static void Halt(this RigidBody body) => body.Velocity = body.AngularVelocity = Vector3.Zero;
}
