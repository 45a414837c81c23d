/// <summary>
/// Hands out the shared VibratorAndroid, so its isVibration switch governs these callers too.
/// </summary>
public static class VibratorManager
{
    public static IVibrator obtain() => VibratorAndroid.Instance;
}
