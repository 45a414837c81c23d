using Mirta.GameData;

namespace kalvo;

public sealed partial class Player
{
    /// <summary>How many primary levels are cleared over all chapters; 0 until <see cref="UpdatePrimaryMaxLevel"/> has run.</summary>
    public int s_primaryMaxLevel { get; private set; }

    /// <summary>The highest unlocked chapter.</summary>
    public int unlockChapterId
    {
        get
        {
            // A damaged record, or one written by a version with more chapters, may name a chapter that the tables lack.
            if (_info.ChapterId < 1)
                _info.ChapterId = 1;
            else if (LastChapterId is > 0 and var last && _info.ChapterId > last)
                _info.ChapterId = last;
            return _info.ChapterId;
        }

        set => Change(info => info.ChapterId = value);
    }

    /// <summary>0 before the tables are loaded.</summary>
    private static int LastChapterId =>
        DataManager.Instance.csvData is { Chapter: [_, ..] chapters } ? chapters.Max(chapter => chapter.ID) : 0;

    public int GetPrimaryMaxLevel() => s_primaryMaxLevel;

    /// <summary>How many levels of the mode are finished in the chapter.</summary>
    public int GetModuleProgress(int chapterId, Type_ModelLevel type) =>
        _info.ChapterPlayStateDic.TryGetValue(chapterId, out data.ChapterProgress? chapter) ? Read(chapter.ModuleProgress, (int)type) : 0;

    public void SaveModuleProgress(int chapterId, Type_ModelLevel type, int progress)
    {
        _info.ChapterPlayStateDic.TryAdd(chapterId, new());
        _info.ChapterPlayStateDic[chapterId].ModuleProgress[(int)type] = progress;
        UpdatePrimaryMaxLevel();
        SaveInfo();
    }

    /// <summary>Chapters below the unlocked one count as wholly cleared, those above it not at all.</summary>
    public void UpdatePrimaryMaxLevel()
    {
        int cleared = GetModuleProgress(unlockChapterId, Type_ModelLevel.Primary);
        for (int chapterId = 1; chapterId < unlockChapterId; chapterId++)
            cleared += DataManager.Instance.csvData.GetChapterByID(chapterId)!.PrimaryLevelIDs.Count;
        s_primaryMaxLevel = cleared;
    }
}
