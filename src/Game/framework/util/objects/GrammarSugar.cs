/*
 * Extends transforms and scene objects with two short calls: one attaches a transform and resets
 * its local pose, the other gets or adds a component.
 */
namespace Mirta;

public static class GrammarSugar
{
    /// <summary>Attaches it at the parent's origin, unrotated and unscaled.</summary>
    public static void SetParentAndRest(this Transform self, Transform? parent)
    {
        self.SetParent(parent, keepWorldPose: false);
        (self.LocalPosition, self.LocalRotation, self.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    public static T InspectComponent<T>(this SceneObject target) where T : Component, new() => target.GetOrAdd<T>();
}
