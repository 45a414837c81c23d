using kalvo;
using Mirta.GameData;

public sealed partial class GlobalDataSource
{
    private const int FirstChapter = 1;

    /// <summary>The recording rules of the remote configuration.</summary>
    public RecordingReplay? jsonCfgs { get; set; }

    /// <summary>Nothing is recorded without it.</summary>
    public string? userId { get; set; }

    /// <summary>Whether this battle is to be recorded.</summary>
    public bool isRecording { get; set; }

    public bool PlayBackReplay { get; set; }

    private static bool IsVeryFirstLevel => Centre is { chapterId: FirstChapter, modeLevelType: Type_ModelLevel.Primary }
        && Centre.selectLevelData.GetModel(FirstChapter, Type_ModelLevel.Primary).progress == 0;

    /// <summary>The very first level may start before the rules have arrived, so it is recorded in case they ask for it.</summary>
    public void SyncRecording() =>
        isRecording = !string.IsNullOrEmpty(userId) && (jsonCfgs?.IsRecording(currentLevelID) ?? IsVeryFirstLevel);

    /// <summary>At the end of the very first level, lets the rules decide after all.</summary>
    public void ForceSyncRecording()
    {
        if (IsVeryFirstLevel)
            isRecording = !string.IsNullOrEmpty(userId) && jsonCfgs?.IsRecording(currentLevelID) == true;
    }

    public sealed class RecordingReplay
    {
        public RecordingRequirement[]? replay;

        public bool IsRecording(int level) => replay?.Any(requirement => requirement.IsRecording(level)) == true;
    }

    public sealed class RecordingRequirement
    {
        public int groupID;
        public int enabled;
        public int rate;

        /// <summary>Level ids.</summary>
        public int[]? stage;

        public bool IsRecording(int level) =>
            enabled == 1 && groupID == ContrastTest.testGroupId && ContrastTest.randValue < rate && stage?.Contains(level) == true;
    }
}
