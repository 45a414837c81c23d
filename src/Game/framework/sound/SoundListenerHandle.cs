using Ridgeline.Engine.Audio;

/// <summary>Holds the listener that hears outside battles.</summary>
public sealed class SoundListenerHandle : Mirta.SingleClass<SoundListenerHandle>
{
    public SoundListener? audioListener;

    public void SetAudioListenerEnable(bool enable) => audioListener?.Enabled = enable;
}
