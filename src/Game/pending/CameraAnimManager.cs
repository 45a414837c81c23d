/// <summary>
/// Shared manager for scripted cameras. Cameras come either in a batch from an array of ids or
/// singly from a movie camera row, and both ways let the caller choose whether time scale is
/// ignored.
/// </summary>
public sealed class CameraAnimManager : Singleton<CameraAnimManager>
{
    public void DarkScreenLight()
    {
    }

    public void SkipAllCamera()
    {
    }

    public void CreateCameras(int[] cameraIDs, Camera? c, bool ignorTimeScale)
    {
    }

    public void CreateCamera(kalvo.StoryMovieCameraDefine data, Camera c, bool ignorTimeScale, bool showDark)
    {
    }
}
