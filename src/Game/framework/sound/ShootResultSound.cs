using Mirta;

/// <summary>The voice that comments on a shot.</summary>
public static class ShootResultSound
{
    private const string Fair = "VO_X10POINT_00";
    private const string Good = "VO_X10POINT_01";
    private const string Great = "VO_X10POINT_02";

    public static void PlayScoreSoundsWithPistol(int score) => AudioManager.PlayAudio(score switch
    {
        > 20 => Great,
        > 10 => Good,
        _ => Fair,
    });

    /// <summary>The battle's statistic is handed over but not consulted.</summary>
    public static void PlayScoreSounds(Statistic analyse, int numberOfHitted, float hitRatio) => AudioManager.PlayAudio(numberOfHitted switch
    {
        0 => null,
        1 when hitRatio > 1f => Good,
        1 => Fair,
        2 => Great,
        _ => Good,
    });
}
