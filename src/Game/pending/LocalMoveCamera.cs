/// <summary>
/// Moves a camera locally and offers a callback for the end of its track, null when nobody listens.
/// </summary>
public sealed class LocalMoveCamera : Component
{
    public Action? CameraTrackFinished;

    public void SetOriginalPos()
    {
    }
}
