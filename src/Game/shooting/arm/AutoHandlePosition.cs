/// <summary>The local pose that a model takes when it is put into a hand.</summary>
public sealed class AutoHandlePosition : Component
{
    public Vector3 target_position;
    public Vector3 target_rotation;
    public Vector3 target_scale = Vector3.One;

    public void Reset() =>
        new AutoHandlePositionHandleData.TransformData(target_position, target_rotation, target_scale).ApplyTo(Transform);
}
