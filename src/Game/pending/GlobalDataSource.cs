/// <summary>
/// Shared state that outlives single screens: the current level, scene camera, and replay and
/// recording flags. Scene changes go through its load methods, which report by optional callbacks.
/// </summary>
public sealed class GlobalDataSource : Mirta.SingleDataClass<GlobalDataSource>
{
    public bool IsInLevel { get; set; }
    public int currentLevelID { get; set; }
    public Camera? sceneCamera { get; set; }
    public bool PlayBackReplay { get; set; }
    public bool isRecording { get; set; }
    public int animationEventIntParameter { get; set; }
    public RecordingReplay? jsonCfgs { get; set; }

    public void InitAnimToIndexDict()
    {
    }

    /// <summary>
    /// Passes both arguments straight to AudioManager and stores nothing here, so this class cannot
    /// tell whether a bus is muted.
    /// </summary>
    public void SetMuteByAudioBusType(Mirta.AudioManager.AudioBusType bus, bool mute) => Mirta.AudioManager.SetMute(bus, mute);

    public void LoadLobbyScene(Action<string, float>? progress, Action<string>? jobdone)
    {
    }

    public void OnLoadSceneComplete(string sceneName)
    {
    }

    public void SwitchLoadScene(string name, Action? then)
    {
    }

    public void PlayMainBGMusic()
    {
    }

    public sealed class RecordingReplay
    {
        /// <summary>
        /// Starts as an empty array, so it can be looped over before any requirement is set, while
        /// jsonCfgs itself may still be null.
        /// </summary>
        public RecordingRequirement[] replay = [];

        public sealed class RecordingRequirement
        {
            public int groupID;
            public int enabled;
            public int rate;
            public int[] stage = [];
        }
    }
}
