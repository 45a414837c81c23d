/*
 * Checks how winning levels moves a player through modes and chapters, and what the levels pay.
 * The constructor loads the hub, and Win then plays the role of a victory: it prepares the
 * chapter, selects the level and lets AutoUpdate record the result. The tests compare the live
 * data in Hub, the saved record in OnDisk and sometimes a newly built SelectLevelData_Override,
 * which has to arrive at the same state.
 */
using Mirta.GameData;
using static Mirta.GameData.Type_ModelLevel;

namespace Ridgeline.Tests.GameData;

public sealed class LevelSelectionTests : MetaGameTest
{
    public LevelSelectionTests() => Hub.StartLoad();

    private static SelectLevelData Levels => Hub.selectLevelData;

    [Scenario]
    public void PrimaryProgressOpensModesAndBringsUpTheBosses()
    {
        Assert.Equal(0, Levels.GetModel(1, Primary).length);
        Assert.Equal([true, false, false], Enumerable.Range(1, 3).Select(Levels.GetChapterActiveById));
        Assert.Equal((false, false), BossAndWantedAreOpen(Levels));

        Win(1, Primary, 0);
        Assert.Equal((false, true), BossAndWantedAreOpen(Levels));
        // A new instance has seen no win itself, so it can only agree if the progress is kept
        // outside the first one.
        Assert.Equal((false, true), BossAndWantedAreOpen(new SelectLevelData_Override()));
        Assert.Equal((int)Primary, Levels.GetChapterById(1).selectIndex);

        Win(1, Primary, 1);
        Assert.Equal((true, true), BossAndWantedAreOpen(Levels));
        Assert.Equal(((int)Spec, 2), (Levels.GetChapterById(1).selectIndex, Record.s_primaryMaxLevel));
    }

    [Scenario]
    public void OnlyANewLevelRaisesTheProgressAndTheSelectionStaysOnTheLast()
    {
        (int, int)[] after = [.. new byte[] { 0, 1, 0, 2, 2 }.Select(index => Win(1, Primary, index))];

        // Replaying index 0 leaves progress at 2 but moves the selection to 1, the level after it.
        // Index 2 is the last, so its win raises progress to 3 while the selection stays at 2.
        Assert.Equal([(1, 1), (2, 2), (2, 1), (3, 2), (3, 2)], after);
        Assert.Equal(3, OnDisk.ChapterPlayStateDic[1].ModuleProgress[(int)Primary]);
        Assert.Equal(2, new SelectLevelData_Override().GetChapterById(1).selectModelArray[(int)Primary].selectIndex);
    }

    [Scenario]
    public void TheLastBossOpensTheNextChapterIfThereIsOne()
    {
        Win(1, Spec, 0);
        Assert.False(Levels.GetChapterActiveById(2));

        Win(1, Spec, 1);
        Assert.Equal((true, 2, 2), (Levels.GetChapterActiveById(2), OnDisk.ChapterId, Hub.unlockNewChapter));

        // The mark is cleared by hand so that the wins in chapter 2 would show if they set it
        // again. With no further chapter, it stays zero and the chapter id stays 2.
        Hub.unlockNewChapter = 0;
        Win(2, Spec, 0);
        Win(2, Spec, 1);
        Assert.Equal((2, 0), (OnDisk.ChapterId, Hub.unlockNewChapter));
    }

    [Scenario]
    public void ALevelPaysLessTheSecondTime()
    {
        Data_Reward experience = new(Type_Reward.Experience, 0, 30);
        Win(1, Primary, 0);

        Data_Level next = Levels.JumpSelectModel(1, Primary, 1);

        Assert.Equal((11, 6f, 4f), (next.levelId, next.recommendAttributeArray[0].value, next.thresholdAttributeArray[0].value));
        Assert.Equal([new(Type_Reward.Currency, 1, 500), experience], next.rewardArray);
        // Level 0 has been won, so its currency falls from 500 to 50 while the experience stays at
        // 30.
        Assert.Equal([new(Type_Reward.Currency, 1, 50), experience], Levels.JumpSelectModel(1, Primary, 0).rewardArray);
        Assert.Equal([experience], Levels.JumpSelectModel(1, Wanted, 0).rewardArray);
        // An index beyond the mode's levels gives a level with id 0 instead of an exception.
        Assert.Equal(0, Levels.JumpSelectModel(1, Gift, 255).levelId);
    }

    private static (int Progress, int Selected) Win(int chapter, Type_ModelLevel mode, byte index)
    {
        Levels.CheckChapterData(chapter);
        // The selection must come before AutoUpdate, which gets only the chapter and mode and no
        // level index.
        Levels.JumpSelectModel(chapter, mode, index);
        Levels.AutoUpdate(chapter, mode);
        return (Levels.GetModel(chapter, mode).progress, Levels.GetModel(chapter, mode).selectIndex);
    }

    private static (bool, bool) BossAndWantedAreOpen(SelectLevelData levels)
    {
        Data_SelectModel[] modes = levels.GetChapterById(1).selectModelArray;
        return (modes[(int)Spec].isActive, modes[(int)Wanted].isActive);
    }
}
