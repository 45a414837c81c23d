/// <summary>Passes vibrations to the phone's vibrator service, where the host supplies one.</summary>
public sealed class VibratorAndroid : ComponentSingleton<VibratorAndroid>, IVibrator
{
    /// <summary>Kept from the phone build; nothing reads it.</summary>
    public const string VIBRATION = "VIBRATION";

    public bool isVibration { get; set; } = true;
    public IVibrator m_objVibrator { get; set; } = new VibratorDefault();

    public void OnVibrate(long msTime)
    {
        if (isVibration)
            m_objVibrator.OnVibrate(msTime);
    }
}
