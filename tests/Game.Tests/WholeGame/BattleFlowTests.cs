/*
 * Plays whole battles through the bot and checks what they leave in the player's record, on the
 * display and on disk. StartAt comes first in each scenario; then Bot.WinLevel plays a level
 * through, or Bot.BeginLevel opens it and the scenario steers by hand. Results are read from the
 * game's own shared objects, which the next step may change, so a value to compare against is
 * stored before that step.
 */
using Battle;
using kalvo;
using Mirta;
using Ridgeline.Engine.Widgets;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Tests.WholeGame;

public sealed class BattleFlowTests : WholeGameTest
{
    [Scenario]
    [InlineData(44)]
    [InlineData(45)]
    public void ANewPlayerWinsTheOpeningLevelsAndIsPaidForEach(int group)
    {
        StartAt(1, group);
        for (int level = 1; level <= GlobalConstans.FirstLoginMaxLevel; level++)
        {
            // Read anew for each level, so that the difference below is what this win alone paid.
            int before = Player.instance.dollars;
            Bot.WinLevel();
            Assert.Equal(level, Global.currLevel);
            // Counted before Continue, which leads on to the next level and its own targets. The
            // sum expected is the level's reward plus a fixed bonus for each head shot.
            int headShots = BattleDataSource.Instance.targetManager.headShotCount;
            int earned = Mediator.curLevel.RewardMoney + headShots * GlobalConstans.HeadShotMoneyReward;

            Bot.Continue();
            Assert.Equal((before + earned, level), (Player.instance.dollars, Player.instance.s_primaryMaxLevel));
        }

        Bot.Run.WaitUntil(() => Scene.Active.Name == SceneName.Arsenal_upgrade, "the weapon scene");
        Assert.False(GlobalDataSource.Instance.IsInLevel);
    }

    /// <summary>
    /// Zoomed back below the slider's middle, the first hint returns, and asks for no right click while the scope is up: that would
    /// lower it.
    /// </summary>
    [Scenario]
    public void TheFirstHintAsksForTheScopeOnlyWhileItIsDown()
    {
        StartAt(1);
        Bot.BeginLevel();
        UI_BattleGuide guide = Bot.Screens.WaitFor<UI_BattleGuide>();
        UI_BattleFrame display = Bot.Screens.WaitFor<UI_BattleFrame>();
        // Joins the text and the name of its picture, as in "text (picture)", so that the EndsWith
        // checks below test the picture and the Contains checks the words. A hint that is off the
        // screen reads as empty.
        string Hint() => guide.m_text.IsOnScreen ? $"{guide.m_text.Text} ({guide.m_hond.Art?.Name})" : "";
        Assert.Contains("Right-click", Hint());
        Assert.EndsWith("right)", Hint());

        Bot.Marksman.RaiseScope();
        // Up past the middle the hint must go; the second call brings the slider back below it,
        // with the scope still raised.
        TurnWheelWhile(1, () => display.m_slider.Value < Slider.Maximum / 2f);
        Assert.Equal("", Hint());
        TurnWheelWhile(-1, () => display.m_slider.Value >= Slider.Maximum / 2f);

        Assert.True(BattleDataSource.Instance.scopeActive);
        Assert.Equal((true, false, true), (Hint().Contains("mouse wheel"), Hint().Contains("Right-click"), Hint().EndsWith("wheel)")));
    }

    /// <summary>
    /// Turns the wheel one notch at a time while the condition holds. Twenty notches are the limit,
    /// so a slider that does not respond fails the caller's assertion instead of hanging the run.
    /// The half second at the end lets the guide catch up before it is read.
    /// </summary>
    private void TurnWheelWhile(int way, Func<bool> condition)
    {
        for (int notch = 0; notch < 20 && condition(); notch++)
            Bot.Hands.TurnWheel(way);
        Bot.Run.Wait(0.5f);
    }

    [Scenario]
    public void ARetryCostsEnergyAndNothingOfTheLastTrySettles()
    {
        StartAt(1);
        Bot.BeginLevel();
        ShootMediator firstTry = Mediator;
        // Read once the first try has begun, so the one unit missing at the end is the price of
        // the retry alone.
        int energy = DataCentre.Instance.userData.Strength;
        Bot.Hands.Tap(Key.Escape);
        Bot.Screens.Click<UI_BattlePause>(pause => pause.m_btn_retry);
        // The stale call has to come between the tries, while the loading screen is up and the old
        // mediator is still in hand.
        Bot.Run.WaitUntil(() => ScreenDriver.IsOpen(Mirta.Ui.GlobalConstans.UITag.Loading), "the loading screen");

        // As an enemy sniper of the old field would.
        firstTry.MatchEndWithEvent(noTarget: false, directMatch: true);
        Bot.Run.Wait(1f);
        Assert.False(ShootMediator.isMatch);

        Bot.WinLevel();
        Assert.NotSame(firstTry, Mediator);
        // One replay is on record for level 1, although the old try was also told that its match
        // had ended.
        Assert.Equal((energy - 1, 1), (DataCentre.Instance.userData.Strength, Player.instance.GetLevelReplayCount(1)));
    }

    [Scenario]
    public void AMissIsChargedAndALossSettlesAtOnceWithTheLastReason()
    {
        StartAt(1);
        Bot.BeginLevel();
        Bot.Marksman.RaiseScope();
        // Thirty frames of 30 units each, 900 in all, carry the sight off the targets, so that the
        // shot misses.
        for (int frame = 0; frame < 30; frame++)
            Bot.Hands.Move(new(0f, 30f));
        Bot.Marksman.Fire();

        // The delay is far longer than the 0.2 seconds waited below, so a fail screen found by
        // then cannot have waited for it.
        GlobalDataSource.Instance.matchEndDelayTime = 30f;
        Mediator.MatchEndWithEvent(noTarget: false, directMatch: true);
        // Set after the match has ended: the screen must show the reason that stands when it
        // opens, not the one that stood at the call.
        StarConditionManager.Instance.failedReason = StarConditionManager.FailedReason_Attacked;
        Bot.Run.Wait(0.2f);

        Assert.Equal("An enemy sniper got you first.", ScreenDriver.Find<UI_SettleMentFail>()?.m_target.Text, ignoreCase: true);
        Assert.Equal(
            (Kx.Data.WinOrLose.Lose, 1), (Mediator.view.playerProxy.shootParam.winLose, Mediator.view.playerProxy.shootParam.arrowed));
    }

    [Scenario]
    public void TheOnlineTimeReachesTheDiskEveryFiveSecondsOfAFight()
    {
        StartAt(1);
        Bot.BeginLevel();
        int atStart = OnlineSecondsOnDisk();

        Bot.Run.Wait(11f);

        Assert.True(ShootMediator.IsFighting);
        // With a save every five seconds, 11 seconds hold two or three of them. If the last save
        // came just before the start, the disk gains 10 seconds; if one was just due, it gains 15.
        // One second more is allowed at each end.
        Assert.InRange(OnlineSecondsOnDisk(), atStart + 9, atStart + 16);
        Assert.Equal(Player.instance.firstDayOnlineTime, OnlineSecondsOnDisk());
    }

    [Scenario]
    public void AFightToTheSettlementReadsNothingMoreFromThePack()
    {
        StartAt(1);
        // Waiting for the entrance screen keeps the reads of the level's loading out of the list.
        Bot.Screens.WaitFor<UI_BattleEntrancePrimary>();
        int gameThread = Environment.CurrentManagedThreadId;
        List<string> read = [];
        void Note(string path)
        {
            // Only reads on the game's own thread count, since those would hold up a frame; the
            // check also keeps the list to a single thread.
            if (Environment.CurrentManagedThreadId == gameThread)
                read.Add(path);
        }

        ContentPack.EntryRead += Note;
        try
        {
            Bot.WinLevel();
            Bot.Run.Wait(1f);
        }
        finally
        {
            // The event belongs to the class and would otherwise go on calling Note after this
            // scenario, even a failed one.
            ContentPack.EntryRead -= Note;
        }

        Assert.Empty(read);
    }

    /// <summary>
    /// Parses the saved file itself, so the result shows what was written and not what the running
    /// game holds in memory.
    /// </summary>
    private static int OnlineSecondsOnDisk() =>
        kalvo.data.PlayerInfo.Parser.ParseFrom(File.ReadAllBytes(Path.Combine(Folders.Data, "player.bin"))).FirstDayOnlineTime;
}
