public static class CameraPoses
{
    /// <summary>Puts a camera that a show has moved back on its mount.</summary>
    public static void ResetLocalPose(this Camera camera) =>
        (camera.Transform.LocalPosition, camera.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
}
