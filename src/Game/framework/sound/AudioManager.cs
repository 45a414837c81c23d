/*
 * Builds event names such as Play_x from an action and a sound name, and hands them to
 * SoundEvents. Calls that name an emitter go through Post, those without one through
 * PostAtListener, which first looks up the object that hears; both end in SendEvent. The only
 * state is the name of the last background track, which PlayAudio compares and replaces.
 */
using Ridgeline.Engine.Audio;

namespace Mirta;

/// <summary>Turns sound names into sound events. An empty name posts nothing; a sound without an object plays at the listener.</summary>
public static class AudioManager
{
    private const string s_Play = "Play_{0}";
    private const string s_Pause = "Pause_{0}";
    private const string s_Resume = "Resume_{0}";
    private const string s_Stop = "Stop_{0}";
    private const string s_Mute = "Mute_{0}";
    private const string s_UnMute = "UnMute_{0}";
    private const string s_Stop_All = "Stop_All";
    private const string s_BGBus = SoundEvents.MusicBus;
    private const string s_AudioBus = SoundEvents.EffectsBus;

    /// <summary>
    /// Written only by PlayAudio with isBG set. Empty means that no track has been asked for, or
    /// that the last request was for none.
    /// </summary>
    private static string s_bgName = "";

    public enum AudioBusType { BG, Audio }

    public static void PlayAudio(string? audioContent, SceneObject? emitter) => Post(s_Play, audioContent, emitter);

    /// <summary>A new background track stops every sound first; the one that was asked for last is not posted again.</summary>
    public static void PlayAudio(string? audioContent, bool isBG = false)
    {
        if (isBG)
        {
            // Null counts as the empty name, so asking for no track while none is remembered
            // returns here without stopping any sound.
            if ((audioContent ?? "") == s_bgName)
                return;
            // This must come before the new track is posted, or Stop_All would follow the track's
            // own Play event. An empty name after a real track stops everything and then posts
            // nothing, which silences the music.
            StopAll();
            s_bgName = audioContent ?? "";
        }

        PostAtListener(s_Play, audioContent);
    }

    public static void PauseAudio(string? audioContent, SceneObject? emitter) => Post(s_Pause, audioContent, emitter);

    public static void PauseAudio(string? audioContent) => PostAtListener(s_Pause, audioContent);

    public static void ResumeAudio(string? audioContent, SceneObject? emitter) => Post(s_Resume, audioContent, emitter);

    public static void ResumeAudio(string? audioContent) => PostAtListener(s_Resume, audioContent);

    public static void StopAudio(string? audioContent, SceneObject? emitter) => Post(s_Stop, audioContent, emitter);

    public static void StopAudio(string? audioContent) => PostAtListener(s_Stop, audioContent);

    /// <summary>
    /// The event's name is complete as it stands, so it skips the formatting in Post.
    /// </summary>
    public static void StopAll() => SendEvent(s_Stop_All, null);

    /// <summary>
    /// The bus name takes the place of a sound name, so muting BG posts Mute_ followed by the music
    /// bus's name. It is posted without an object and so does not depend on a listener. An
    /// undefined type gives an empty name and posts nothing.
    /// </summary>
    public static void SetMute(AudioBusType type, bool mute) => Post(mute ? s_Mute : s_UnMute, GetNameByAudioBusType(type), null);

    /// <summary>
    /// Takes the complete event name and adds no prefix. Null and empty names are dropped.
    /// </summary>
    public static void SendEvent(string? messageName, SceneObject? emitter)
    {
        if (!string.IsNullOrEmpty(messageName))
            SoundEvents.Post(messageName, emitter);
    }

    public static string GetNameByAudioBusType(AudioBusType type) => type switch
    {
        AudioBusType.BG => s_BGBus,
        AudioBusType.Audio => s_AudioBus,
        _ => "",
    };

    /// <summary>The shared listener's object or, while a battle has switched that listener off, the battle camera's.</summary>
    public static SceneObject? GetMainCameraSceneObject() => SoundListenerHandle.Instance?.audioListener is { Enabled: true } listener
        ? listener.SceneObject
        : BattleDataSource.Instance.mainCamera.IfAlive()?.SceneObject;

    /// <summary>
    /// Without an object that hears, the event is dropped rather than posted without an emitter.
    /// </summary>
    private static void PostAtListener(string format, string? name)
    {
        if (GetMainCameraSceneObject() is { } listener)
            Post(format, name, listener);
    }

    /// <summary>
    /// The name has to be checked before formatting: an empty one would become Play_, which is no
    /// longer empty and would pass the check in SendEvent.
    /// </summary>
    private static void Post(string format, string? name, SceneObject? emitter)
    {
        if (!string.IsNullOrEmpty(name))
            SendEvent(string.Format(format, name), emitter);
    }
}
