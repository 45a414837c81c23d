namespace Ridgeline.Engine.Cameras;

/// <summary>A pose and a lens: all that a virtual camera hands to a real one.</summary>
internal readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float FieldOfView, float Near, float Far)
{
    public static CameraView Mix(CameraView from, CameraView to, float fraction) => new(
        Vector3.Mix(from.Position, to.Position, fraction),
        Quaternion.Mix(from.Rotation, to.Rotation, fraction),
        Scalar.Mix(from.FieldOfView, to.FieldOfView, fraction),
        Scalar.Mix(from.Near, to.Near, fraction),
        Scalar.Mix(from.Far, to.Far, fraction));

    public void ApplyTo(Camera camera)
    {
        camera.Transform.SetPose(Position, Rotation);
        (camera.FieldOfView, camera.Near, camera.Far) = (FieldOfView, Near, Far);
    }
}
