namespace Ridgeline.Engine.Audio;

/// <summary>
/// Drives the mixer by name: "Play_", "Stop_", "Pause_" or "Resume_" with a sound, "Mute_" or "UnMute_" with a bus, and
/// "Stop_All". An event that names nothing known is logged as an error.
/// </summary>
public static class SoundEvents
{
    public const string MusicBus = "BG_Audio_Bus";
    public const string EffectsBus = "Audio_Bus";

    /// <summary>Raised for every event of the running world, with its name and object.</summary>
    public static event Action<string, SceneObject?>? Posted
    {
        add => State.Posted += value;
        remove => State.Posted -= value;
    }

    private static Watchers State => World.Current.Service<Watchers>();

    public static void Post(string eventName, SceneObject? emitter = null)
    {
        State.Posted?.Invoke(eventName, emitter);
        Mixer mixer = Mixer.Current;
        switch (eventName.Split('_', 2))
        {
            case ["Stop", "All"]:
                mixer.StopAll();
                break;
            case [("Mute" or "UnMute") and var verb, (MusicBus or EffectsBus) and var bus]:
                mixer.SetMuted(bus == MusicBus ? SoundBus.Music : SoundBus.Effects, verb == "Mute");
                break;
            case ["Play", var name] when Asset.Find<SoundClip>(name) is { } clip:
                mixer.Play(clip, emitter);
                break;
            case ["Stop", var name] when Asset.Find<SoundClip>(name) is { } clip:
                mixer.Stop(clip, emitter);
                break;
            case [("Pause" or "Resume") and var verb, var name] when Asset.Find<SoundClip>(name) is { } clip:
                mixer.SetPaused(clip, emitter, verb == "Pause");
                break;
            default:
                Log.Error($"Unknown sound event: {eventName}");
                break;
        }
    }

    private sealed class Watchers : WorldService
    {
        public Action<string, SceneObject?>? Posted;
    }
}
