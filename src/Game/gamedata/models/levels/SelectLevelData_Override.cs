/*
 * Builds each chapter from its table row and the player's saved progress, with one mode for each
 * Type_ModelLevel value. After a win the base class stores the new progress and calls
 * OnProgressChange, which saves it and then unlocks by mode: Primary progress opens the chapter's
 * other modes and can bring up a Spec level, while a finished Spec mode opens the next chapter.
 * That in turn reaches OnChapterActiveChange, which records the furthest chapter unlocked. Both
 * Player.instance and DataCentre.Instance must be available when this is constructed.
 */
using kalvo;
using Mirta.GameData;

/// <summary>Binds the level selection to the Chapter and Level tables and to the saved record, and unlocks modes and chapters.</summary>
public sealed class SelectLevelData_Override : SelectLevelData
{
    private byte s_chapterCount;

    public SelectLevelData_Override() => DataCentre.Instance.chapterId = Player.instance.unlockChapterId;

    private static TableData Tables => DataManager.Instance.csvData;

    protected override byte GetChapterCount()
    {
        // 0 means not read yet. The first call comes from the base constructor, which sizes the
        // chapter array with the result.
        if (s_chapterCount == 0)
            s_chapterCount = (byte)Tables.Chapter.Count;
        return s_chapterCount;
    }

    protected override Data_Chapter CreatChapterData(int chapterId) => new()
    {
        id = chapterId,
        isActive = Player.instance.unlockChapterId >= chapterId,
        selectModelArray = Array.ConvertAll(Enum.GetValues<Type_ModelLevel>(), type => CreatModelData(chapterId, type)),
    };

    protected override Data_Level CreatLevelData(int chapterId, Type_ModelLevel type, byte progress)
    {
        // The level index must be below the list's count; a mode without levels gives the default
        // record instead.
        List<int> levelIDs = ListsOf(chapterId, type).LevelIDs;
        if (levelIDs.Count == 0)
            return default;
        LevelDefine row = Tables.GetLevelByID(levelIDs[progress])!;
        return new()
        {
            levelId = levelIDs[progress],
            recommendAttributeArray = Attributes(row.AttributeTypeData, row.AttributeValueData),
            thresholdAttributeArray = Attributes(row.AttributeTypeData, row.NoEntryAttributeValueData),
            rewardArray = [.. Rewards(row, wasFinished: progress < GetModel(chapterId, type).progress)],
        };
    }

    protected override void OnChapterActiveChange(int chapterId, bool active)
    {
        // The saved chapter only moves forward: with chapter 3 unlocked, activating 2 changes
        // nothing here, while activating 4 writes both values.
        if (!active || Player.instance.unlockChapterId >= chapterId)
            return;
        Player.instance.unlockChapterId = chapterId;
        DataCentre.Instance.unlockNewChapter = chapterId;
    }

    protected override void OnProgressChange(int chapterId, Type_ModelLevel type, byte progress)
    {
        Player.instance.SaveModuleProgress(chapterId, type, progress);
        // GetModel already returns the new progress here, because the base class stores it before
        // calling this hook.
        if (type == Type_ModelLevel.Spec)
            UnlockChapter(chapterId, GetModel(chapterId, type));
        else if (type == Type_ModelLevel.Primary)
            UnlockModel(chapterId, GetModel(chapterId, type));
    }

    private static Data_SelectModel CreatModelData(int chapterId, Type_ModelLevel type)
    {
        Data_SelectModel model = new()
        {
            type = type,
            progress = (byte)Player.instance.GetModuleProgress(chapterId, type),
            length = (byte)ListsOf(chapterId, type).LevelIDs.Count,
        };
        // Selects the next level to win, or the last one once all are won: of 8 levels, progress 3
        // selects 3 and progress 8 selects 7.
        model.selectIndex = model.progress == model.length ? (byte)(model.progress - 1) : model.progress;
        // Primary progress comes from the saved record because this chapter is still being built,
        // and GetModel would find no modes in it.
        model.isActive = IsOpen(chapterId, model, Player.instance.GetModuleProgress(chapterId, Type_ModelLevel.Primary));
        return model;
    }

    /// <summary>The unlock order holds primary progress values: entry 0 opens the mode, and entry k brings up boss k.</summary>
    private static (List<int> LevelIDs, List<int>? UnlockOrder) ListsOf(int chapterId, Type_ModelLevel type)
    {
        // Relies on the Chapter table having a row for every id from 1 to the chapter count.
        ChapterDefine row = Tables.GetChapterByID(chapterId)!;
        return type switch
        {
            Type_ModelLevel.Primary => (row.PrimaryLevelIDs, null),
            Type_ModelLevel.Spec => (row.SpecialLevelIDs, row.GuideSpecialOrder),
            Type_ModelLevel.Daily => (row.DailyLevelIDs, row.GuideDailyOrder),
            Type_ModelLevel.Wanted => (row.WantedLevelIDs, row.GuideWantedOrder),
            Type_ModelLevel.Multiple => (row.MachinegunLevelIDs, row.GuideMachinegunOrder),
            Type_ModelLevel.Pistol => (row.PistolLevelIDs, row.PistolOrder),
            _ => ([], null),
        };
    }

    /// <summary>Null for a mode that is finished or always open.</summary>
    private static List<int>? PendingUnlockOrder(int chapterId, Data_SelectModel model) =>
        model.progress < model.length ? ListsOf(chapterId, model.type).UnlockOrder : null;

    /// <summary>
    /// With an unlock order of [3, 6], the mode is closed at primary progress 2 and open from 3 on.
    /// An order that is present must have at least one entry.
    /// </summary>
    private static bool IsOpen(int chapterId, Data_SelectModel model, int primaryProgress) =>
        PendingUnlockOrder(chapterId, model) is not { } order || primaryProgress >= order[0];

    /// <summary>
    /// Pairs types and values by position, so there must be at least as many values as types.
    /// </summary>
    private static Data_AttributeValue[] Attributes(List<int> types, List<float> values) =>
        [.. types.Select((type, index) => new Data_AttributeValue((Type_Attribute)type, values[index]))];

    private static IEnumerable<Data_Reward> Rewards(LevelDefine row, bool wasFinished)
    {
        // RewardMoney decides whether money is paid at all, even for a repeat, which then pays
        // BaseCoins. With RewardMoney 500 and BaseCoins 100, the first win pays 500 and later ones
        // 100.
        if (row.RewardMoney > 0)
            yield return new(Type_Reward.Currency, (int)Type_Currency.Money, (uint)(wasFinished ? row.BaseCoins : row.RewardMoney));
        if (row.RewardBullion > 0)
            yield return new(Type_Reward.Currency, (int)Type_Currency.Diamond, (uint)row.RewardBullion);
        if (row.RewardExp > 0)
            yield return new(Type_Reward.Experience, 0, (uint)row.RewardExp);
    }

    private void UnlockModel(int chapterId, Data_SelectModel primary)
    {
        foreach (Data_SelectModel model in GetChapterById(chapterId).selectModelArray)
        {
            // The match is exact, so the Spec level is brought up at the moment primary progress
            // reaches its entry and not again at later values. With the order [3, 6] and Spec
            // progress 1, that happens at 6. A finished Spec mode has no pending order, and the
            // comparison with null is false.
            if (model.type == Type_ModelLevel.Spec && PendingUnlockOrder(chapterId, model)?[model.progress] == primary.progress)
            {
                SetSelectModel(chapterId, model.type);
                SetSelectIndex(chapterId, model.type, model.progress);
            }

            SetActiveModel(chapterId, model.type, IsOpen(chapterId, model, primary.progress));
        }
    }

    private void UnlockChapter(int chapterId, Data_SelectModel special)
    {
        // After the last chapter both calls find no chapter and do nothing. Otherwise the next
        // chapter is built on the way, still inactive, before it is activated.
        if (special.progress == special.length && !GetChapterActiveById(chapterId + 1))
            SetChapterActiveById(chapterId + 1, true);
    }
}
