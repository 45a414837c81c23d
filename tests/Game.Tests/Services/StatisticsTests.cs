/*
 * Checks which events the game's statistics send for level results, play time, player level and
 * the steps through its screens. Each scenario calls GMS and compares the text recorded by Bridge.
 * TakeCalls and TakeEventNames empty the record, so that each step is compared with its own events
 * alone.
 */
using kalvo;
using Mirta.GameData;
using Ridgeline.Playtest;
using Ridgeline.Tests.GameData;

namespace Ridgeline.Tests.Services;

public sealed class StatisticsTests : MetaGameTest
{
    private static GMS Statistics => GMS.instance;

    [Scenario]
    public void ADefeatIsReportedInOrderWithPaddedLevels()
    {
        AbGroup.Choose(45);

        // Level 7 and newest level 5 are told apart by their padded forms, 00007 and 00005.
        Statistics.LogLevelEnd(7, 5, "AttributeOK", success: false, "late", bulletCount: 3);

        Assert.Equal(
            [
                "logMissionFailed(00007 late)",
                "logEvent(lvl_00007_failed {maxLevelIndex=00005,GunState=AttributeOK,Reason=late,groupID=45})",
                "logEvent(lvl_00007_Result {groupID=45,Success=lose,Bullet=3})",
                "logEvent(EventLevelEnd {Success=False,Level=00007})",
            ],
            Bridge.Calls);
    }

    [Scenario]
    public void OnlyAVictoryInTheNewestLevelCountsForThePlayerLevel()
    {
        Hub.StartLoad();
        Hub.selectLevelData.CheckChapterData(1);
        Record.OnFirstLogin();

        Statistics.LogLevelEnd(10, 1, "AttributeOK", success: true, "", 1);
        Assert.Contains(
            "logEventWithTypes(EVT_0_7_Day_PlayerLevel {curLevel=1,groupID=0} {curLevel=Int32,groupID=String})", Bridge.TakeCalls());

        // With progress made in level 1, the same victory no longer sends a player level event,
        // which leaves the three general ones.
        Hub.selectLevelData.SetProgress(1, Type_ModelLevel.Primary, 1);
        Statistics.LogLevelEnd(10, 2, "AttributeOK", success: true, "", 1);
        Assert.Equal(["00010", "lvl_00010_Result", "EventLevelEnd"], Bridge.TakeEventNames());
    }

    /// <summary>
    /// The expected names follow from the days rounded up: exactly 24 hours is day 1, one second
    /// more is day 2, 144 hours is day 6 and has no event of its own, and one second past 168 hours
    /// nothing is sent.
    /// </summary>
    [Scenario]
    public void PlayTimeAndPlayerLevelFollowTheDaysSinceTheFirstLogin()
    {
        (int Seconds, string Events)[] cases =
        [
            (0, "0_7_Day"),
            (24 * Hour, "24_Hours 1_Day 0_2_Day 0_3_Day 0_7_Day"),
            (24 * Hour + 1, "48_Hours 2_Day 0_2_Day 0_3_Day 0_7_Day"),
            (72 * Hour, "72_Hours 3_Day 0_3_Day 0_7_Day"),
            (144 * Hour, "0_7_Day"),
            (168 * Hour, "7_Day 0_7_Day"),
            (168 * Hour + 1, ""),
        ];
        foreach ((int seconds, string events) in cases)
        {
            Record.SetTime(Player.TimeRecordType.FirstLogin, Now - seconds);

            Statistics.LogGameTime(30);
            Statistics.LogPlayerLevel();

            // Cuts the prefix and the last part, so "EVT_0_7_Day_PlayerLevel" becomes "0_7_Day".
            Assert.Equal(events, string.Join(' ', Bridge.TakeEventNames().Select(name => name["EVT_".Length..name.LastIndexOf('_')])));
        }
    }

    [Scenario]
    public void TheFunnelFillsInSkippedStepsAndReportsOneExitAWin()
    {
        Hub.StartLoad();

        Statistics.LogLevelEnterUI_5(12, fill: true);
        Assert.Equal(Enumerable.Range(1, 5).Select(step => $"lvl_enterUI_{step}_00012"), Bridge.TakeEventNames());
        // Without the fill, step 1 is missing and steps 2 to 5 are still sent.
        Statistics.LogLevelEnterUI_5(12, fill: false);
        Assert.Equal(Enumerable.Range(2, 4).Select(step => $"lvl_enterUI_{step}_00012"), Bridge.TakeEventNames());

        // A quit before any win leaves no event. Of the two exits after the win, the second adds
        // no further pair, so the win is followed by just 2 and 2A.
        Statistics.LogLevelFinishUI_2("quit");
        Statistics.LogLevelFinishUI_1(12, "win");
        Statistics.LogLevelFinishUI_2("play");
        Statistics.LogLevelFinishUI_2("quit");
        Assert.Equal(["lvl_finishUI_1_00012", "lvl_finishUI_2_00012", "lvl_finishUI_2A_00012"], Bridge.TakeEventNames());
    }
}
