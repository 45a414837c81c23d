/// <summary>
/// Lets VibratorAndroid forward a request to whichever implementation it currently holds.
/// </summary>
public interface IVibrator
{
    void OnVibrate(long msTime);
}
