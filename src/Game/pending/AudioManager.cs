/*
 * Static entry to sound, whose bus enum lets callers address music apart from other audio.
 */
namespace Mirta;

public static class AudioManager
{
    public enum AudioBusType { BG, Audio }

    public static void StopAll()
    {
    }
}
