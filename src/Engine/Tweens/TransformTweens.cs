/*
 * Makes tweens that move, scale or turn a transform from wherever it is to a given value. Each
 * method hands Towards a way to read the property and a way to write it, and the tween calls these
 * from its own steps. The scene object is the owner, so the tween ends with it.
 */
namespace Ridgeline.Engine.Tweens;

/// <summary>Tweens that belong to the transform's object.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Towards(transform, seconds, () => transform.Position, (from, done) => transform.Position = Vector3.Lerp(from, to, done));

        public Tween TweenLocalPosition(Vector3 to, float seconds) => Towards(
            transform, seconds, () => transform.LocalPosition, (from, done) => transform.LocalPosition = Vector3.Lerp(from, to, done));

        public Tween TweenScale(Vector3 to, float seconds) =>
            Towards(transform, seconds, () => transform.LocalScale, (from, done) => transform.LocalScale = Vector3.Lerp(from, to, done));

        /// <summary>Each angle turns the shorter way round.</summary>
        public Tween TweenEuler(Vector3 to, float seconds) =>
            Towards(transform, seconds, () => transform.Euler, (from, done) => transform.Euler = Turned(from, to, done));

        /// <summary>Each angle turns the shorter way round.</summary>
        public Tween TweenLocalEuler(Vector3 to, float seconds) =>
            Towards(transform, seconds, () => transform.LocalEuler, (from, done) => transform.LocalEuler = Turned(from, to, done));
    }

    /// <summary>
    /// The start is read by the tween's begin callback, which runs once, just before the first
    /// write and after any delay. Both lambdas share the captured variable, so a transform moved
    /// during the delay starts from its new place.
    /// </summary>
    private static Tween Towards(Transform transform, float seconds, Func<Vector3> read, Action<Vector3, float> write)
    {
        Vector3 from = default;
        return new(transform.SceneObject, seconds, done => write(from, done), () => from = read());
    }

    /// <summary>
    /// Adds a share of the signed difference on each axis instead of blending the two angles, so
    /// the last step can land on an angle equivalent to the target, not the same number.
    /// </summary>
    private static Vector3 Turned(Vector3 from, Vector3 to, float done) =>
        from + new Vector3(Scalar.AngleBetween(from.X, to.X), Scalar.AngleBetween(from.Y, to.Y), Scalar.AngleBetween(from.Z, to.Z)) * done;
}
