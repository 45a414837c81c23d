namespace Ridgeline.Engine.Cameras;

/// <summary>
/// A viewpoint that a brain can give to a real camera. It stands where its transform is, unless a <see cref="CameraBody"/> on its
/// object moves it or a <see cref="LookAtAim"/> turns it; a <see cref="ShakeListener"/> lets it shake.
/// </summary>
public sealed class VirtualCamera : RigCamera
{
    public Transform? Follow { get; set; }
    public Transform? LookAt { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40f;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 3000f;

    internal override (VirtualCamera? Camera, CameraBlend? Blend) Direct(float seconds) => (this, null);

    /// <summary>Moves the transform. The shake is only in the result, so it never adds up.</summary>
    internal CameraView Advance(float seconds)
    {
        if (Get<CameraBody>() is { IsRunning: true } body)
            body.Place(Follow.IfAlive(), seconds);
        if (Get<LookAtAim>() is { IsRunning: true } aim && LookAt.IsAlive())
            aim.TurnTo(LookAt);

        CameraView view = new(Transform.Position, Transform.Rotation, FieldOfView, Near, Far);
        return Get<ShakeListener>() is { IsRunning: true } listener ? listener.Shake(view) : view;
    }
}
