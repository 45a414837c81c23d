/// <summary>The local pose of a weapon in either hand.</summary>
public sealed class AutoHandlePositionHandleData : Component
{
    public HandleType handleType;
    public TransformData leftTransformData = new(Vector3.Zero, Vector3.Zero, Vector3.One);
    public TransformData rightTransformData = new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public enum HandleType { Left, Right }

    /// <summary>
    /// The parameter hides the field of the same name, so the argument alone picks the hand, and
    /// the field is neither read nor changed.
    /// </summary>
    public void Reset(HandleType handleType)
    {
        if (handleType == HandleType.Left)
            leftTransformData.ApplyTo(Transform);
        else if (handleType == HandleType.Right)
            rightTransformData.ApplyTo(Transform);
    }

    /// <summary>The rotation is Euler angles in degrees.</summary>
    public record struct TransformData(Vector3 target_position, Vector3 target_rotation, Vector3 target_scale)
    {
        /// <summary>
        /// The pose replaces all three local values and adds to none, so applying it twice gives
        /// the same result as once.
        /// </summary>
        public readonly void ApplyTo(Transform held) =>
            (held.LocalPosition, held.LocalEuler, held.LocalScale) = (target_position, target_rotation, target_scale);
    }
}
