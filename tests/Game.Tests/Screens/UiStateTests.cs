/*
 * Checks the static state of UIManager that depends on the experiment group, on table rows or on
 * the stored preferences. The group tests first fix which switches are on and off with
 * AbGroup.ChooseWith and then read UIManager, so the choice has to come before the read. The last
 * test works on Preferences and moves the wall clock instead.
 */
using kalvo;
using Ridgeline.Playtest;
using Ridgeline.Tests.GameData;
using static kalvo.ContrastTest;

namespace Ridgeline.Tests.Screens;

public sealed class UiStateTests : MetaGameTest
{
    /// <summary>
    /// Slot 0 is 11 and slot 47 is 38 in both cases; only slot 1 shows the task switch, with 0 when
    /// tasks are on and 7 when they are off.
    /// </summary>
    [Scenario]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLongRewardTrackHasFortyEightSlotsWhetherOrNotTasksAreOn(bool hasTasks)
    {
        // The first reward track that is on decides, so the two before this one are switched off.
        int[] tasks = [OpenTask];
        int[] earlierTracks = [WEAPON_AWARD_10_100, WEAPON_AWARD_10_50];
        AbGroup.ChooseWith(on: [WEAPON_AWARD_10_480, .. hasTasks ? tasks : []], off: [.. earlierTracks, .. hasTasks ? [] : tasks]);
        new SceneObject("Interface state").Add<UIManager>();
        Host.Step(1);

        IReadOnlyList<int> slots = UIManager.rewardWeaponList;
        Assert.Equal((48, 11, hasTasks ? 0 : 7, 38), (slots.Count, slots[0], slots[1], slots[47]));
    }

    [Scenario]
    [InlineData(false, 15)]
    [InlineData(true, 0)]
    public void TheWeaponsThatAdvertisementsUnlockDependOnTheGroup(bool levelsWeaponsUp, int count)
    {
        AbGroup.ChooseWith(on: levelsWeaponsUp ? [WEAPON_LEVEL_UP] : [], off: levelsWeaponsUp ? [] : [WEAPON_LEVEL_UP]);
        Assert.Equal(count, UIManager.GetAdRewardUnlockCount(38));
    }

    /// <summary>
    /// Rows 2 and 3 share the skill, so finding 2 proves that the first row wins. Without mates the
    /// lookup gives null, which the test turns into 0.
    /// </summary>
    [Scenario]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void AGameMateIsFoundByItsSkillInTableOrderOnlyWhereTheGroupHasMates(bool hasMates, int found)
    {
        AbGroup.ChooseWith(on: hasMates ? [ADD_GAMEMATE] : [], off: hasMates ? [] : [ADD_GAMEMATE]);
        AddRows(
            new GameMateDefine { ID = 1, mateSkillType = (int)Global.MateSkillType.AddGoldsOutput },
            new GameMateDefine { ID = 2, mateSkillType = (int)Global.MateSkillType.AddWindResistance },
            new GameMateDefine { ID = 3, mateSkillType = (int)Global.MateSkillType.AddWindResistance });

        Assert.Equal(found, UIManager.GetGameMateBySkillType(Global.MateSkillType.AddWindResistance)?.ID ?? 0);
        Assert.Null(UIManager.GetGameMateBySkillType(Global.MateSkillType.AddShootTimes));
    }

    /// <summary>
    /// CurrDateTime is itself the preference key of the count. After two days the key differs and
    /// the count reads 0, while the 3 stays stored under the old key.
    /// </summary>
    [Scenario]
    public void TheArmedWeaponIsStoredOnFirstReadAndTheExhibitionCountStartsAfreshEachDay()
    {
        Assert.False(Preferences.Has("ARMED_WEAPON"));
        Assert.Equal(0, UIManager.CurrUseWeapon);
        Assert.True(Preferences.Has("ARMED_WEAPON"));

        UIManager.RewardExhibitionCount = 3;
        string firstDay = UIManager.CurrDateTime;
        Host.WallClock.Advance(TimeSpan.FromDays(2));

        Assert.Equal(0, UIManager.RewardExhibitionCount);
        Assert.NotEqual(firstDay, UIManager.CurrDateTime);
        Assert.Equal(3, Preferences.GetInt(firstDay));
    }
}
