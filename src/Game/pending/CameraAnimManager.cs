public sealed class CameraAnimManager : Singleton<CameraAnimManager>
{
    public void DarkScreenLight()
    {
    }

    public void SkipAllCamera()
    {
    }
}
