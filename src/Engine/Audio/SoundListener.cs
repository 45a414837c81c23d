namespace Ridgeline.Engine.Audio;

/// <summary>The ears. The one enabled last counts; with none, the main camera hears.</summary>
public sealed class SoundListener : Component
{
    protected override void EnableStep() => Mixer.Current.Listeners.Add(this);

    protected override void DisableStep() => Mixer.Current.Listeners.Remove(this);
}
