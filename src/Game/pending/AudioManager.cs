namespace Mirta;

public static class AudioManager
{
    public enum AudioBusType { BG, Audio }
}
