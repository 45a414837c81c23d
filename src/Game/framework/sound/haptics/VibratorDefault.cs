/// <summary>For a machine that cannot vibrate.</summary>
public sealed class VibratorDefault : IVibrator
{
    public void OnVibrate(long msTime)
    {
    }
}
