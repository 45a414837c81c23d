/*
 * Breaks into matches with pauses, retries and exits at awkward moments, and checks that nothing
 * of the broken match reaches what follows. Begin stages a field, Pause and Retry go through the
 * game's own screens, and FightAndWin proves that the match can still be played. Long waits after
 * an interruption give leftover messages, bullets and sounds the time to show themselves.
 */
using Battle;
using kalvo;
using MainInterface;
using Mirta;
using Ridgeline.Engine.Audio;
using Ridgeline.Playtest.Bots;
using UITag = Mirta.Ui.GlobalConstans.UITag;

namespace Ridgeline.Tests.WholeGame;

public sealed class InterruptionTests : YardGameTest
{
    [Scenario]
    public void APauseHoldsTheFieldAndTheSniperAndTheLevelGoesOnAfterIt()
    {
        // Both figures would act if time ran on: the hunter shoots a player who waits, and the
        // walker leaves his place.
        Begin("""
            sniper: {kind: sniper, at: [0, 0, 60], facing: 180, brain: hunter}
            walker: {kind: thug, at: [10, 0, 60], route: [{wait: 0}, [24, 0, 60]]}
            """);
        Pause();
        (Vector3, Vector3) before = (Targets[1].ModelCenter.Position, Sightlines.Eye.Forward);
        // Mouse movement during the pause must not turn the view, whose direction is part of the
        // comparison.
        Bot.Hands.Move(new(20f, 0f));
        Bot.Run.Wait(20f);
        Assert.Equal(before, (Targets[1].ModelCenter.Position, Sightlines.Eye.Forward));
        Assert.False(Bot.Run.Session.CapturesPointer);

        Bot.Screens.Click<UI_BattlePause>(pause => pause.m_btn_resume);
        FightAndWin();
        // One bullet for each of the two, so the pause neither cost a shot nor fired one.
        Assert.Equal(2, Battle.CostBulletCount);
    }

    [Scenario]
    public void ABulletPausedInFlightLandsAfterTheResume()
    {
        // The first target stands 95 units away, which leaves time to pause before the bullet
        // arrives.
        Begin("left: {kind: thug, at: [-10, 0, 95]}\nright: {kind: thug, at: [10, 0, 60]}");
        PauseWithABulletInTheAir();
        Bot.Run.Wait(5f);
        Assert.Equal((false, 0f), (Targets[0].IsDead, Clock.Scale));

        // Escape closes the pause as well as opening it. The bullet has to finish its flight
        // within two seconds, with no new shot.
        Bot.Hands.Tap(Key.Escape);
        Bot.Run.WaitUntil(() => Targets[0].IsDead, "the hit", 2f);
        FightAndWin();
    }

    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePendingMessagesOfOneTryDoNotReachTheNext(bool retries)
    {
        // The death of the left target kills the hostage 20 seconds later, which leaves time for a
        // retry in between.
        Begin($"{Pair}\nhostage: {{kind: hostage, at: [0, 0, 60]}}", "events: {revenge: {dead: left, send: {die: hostage, after: 20}}}");
        Kill(Targets[0]);
        if (!retries)
        {
            // Without a retry the message must arrive; this shows that the other case has
            // something to hold back.
            AssertLost("The hostage was killed.");
            return;
        }

        Pause();
        Retry<UI_BattlePause>(pause => pause.m_btn_retry);
        Bot.BeginLevel();
        // Ten seconds longer than the delay of the message, so one left over from the first try
        // would have struck by now.
        Bot.Run.Wait(30f);
        Assert.DoesNotContain(Targets, target => target.IsDead);
        FightAndWin();
        Assert.Equal(2, TargetManager.Current.headShotCount);
    }

    [Scenario]
    [InlineData(0)]
    [InlineData(1)]
    public void APauseOnTheHeelsOfTheFinalShotCanBeLeftAndTheShotWins(int framesLater)
    {
        Begin("mark: {kind: thug, at: [0, 0, 60]}");
        AimAt(Targets[0].ModelHead.Position);
        // The trigger is still held when Escape is pressed, in the same frame as the shot or one
        // frame later.
        Bot.Hands.Press(Key.MouseLeft);
        for (int frame = 0; frame < framesLater; frame++)
            Bot.Run.Step();
        Bot.Hands.Tap(Key.Escape);
        Bot.Hands.Release(Key.MouseLeft);
        Bot.Run.Wait(1f);

        // Either outcome is accepted: the pause opened and has to be closed, or the final shot
        // came first and kept it shut.
        if (ScreenDriver.IsOpen(UITag.BattlePause))
            Bot.Screens.Click<UI_BattlePause>(pause => pause.m_btn_resume);
        FightAndWin();
    }

    [Scenario]
    public void ARetryWithABulletInTheAirStartsAfresh()
    {
        Begin(Pair);
        PauseWithABulletInTheAir();
        Retry<UI_BattlePause>(pause => pause.m_btn_retry);
        Bot.WinLevel();

        // Two bullets for the pair: the one in the air at the retry is not counted in the new try.
        Assert.Equal(2, Battle.CostBulletCount);
    }

    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingLeadsToALobbyThatTheBattleLeavesAlone(bool afterDefeat)
    {
        Begin("sniper: {kind: sniper, at: [0, 0, 60], facing: 180, brain: hunter}");
        int money = Player.instance.dollars;
        // After a defeat the way out is the fail screen, which comes up because nobody shoots the
        // sniper; otherwise the player quits through the pause after five seconds.
        if (afterDefeat)
        {
            Bot.Screens.Click<UI_SettleMentFail>(fail => fail.m_btn_quit.m_down);
        }
        else
        {
            Bot.Run.Wait(5f);
            Pause();
            Bot.Screens.Click<UI_BattlePause>(pause => pause.m_btn_quit);
        }

        Bot.Screens.WaitFor<UI_MainWeaponChoice>();
        // Gives whatever is left of the battle time to open a screen, change the clock or pay
        // money in the lobby.
        Bot.Run.Wait(15f);
        Assert.Equal((SceneName.Arsenal_upgrade, 1f, money), (Scene.Active.Name, Clock.Scale, Player.instance.dollars));
        UITag[] battleScreens = [UITag.SettleMentFail, UITag.BattleFrame, UITag.BattleGuide, UITag.BattlePause, UITag.BattleSightFrame];
        Assert.DoesNotContain(battleScreens, ScreenDriver.IsOpen);
        Assert.False(Bot.Run.Session.CapturesPointer);
    }

    [Scenario]
    public void ATryLeftUnderTheKillCameraLeavesTheNextItsWeaponAndItsSounds()
    {
        Begin("mark: {kind: thug, at: [0, 0, 60]}\nwitness: {kind: man, at: [12, 0, 60]}", "escapePoints: [[60, 0, 60]]");
        List<string> firstTry = SoundsOfAMissAndAReload();
        Bot.Marksman.Shoot(Targets[0]);
        // The replay is called directly while the kill camera runs, at a moment when the weapon
        // and the sounds may be in a changed state.
        Bot.Run.WaitUntil(() => Battle.isCameraAnimation, "the kill camera");
        Mediator.ReplayLevel();
        Bot.BeginLevel();

        // Makes sure that the first list holds the witness's scream; two lists that both lacked it
        // would also be equal.
        Assert.Contains("Play_Cry_Scream", firstTry);
        Assert.Equal(firstTry, SoundsOfAMissAndAReload());
        FightAndWin();
    }

    [Scenario]
    public void AQuickRetryIsSparedTheFailScreensMusic()
    {
        Begin($"{Pair}\nhostage: {{kind: hostage, at: [0, 0, 60]}}", "music: Music_Battle");
        Kill(Targets[2]);
        List<string> heard = [];
        // Listening starts after the hostage's death, so it covers the retry and the ten seconds
        // after it.
        SoundEvents.Posted += (name, _) => heard.Add(name);
        Retry<UI_SettleMentFail>(fail => fail.m_btn_retry.m_down);
        Bot.Run.Wait(10f);

        Assert.DoesNotContain($"Play_{GlobalConstans.BGM_LOBBY}", heard);
    }

    /// <summary>Fires at the first target's head and pauses before the bullet lands.</summary>
    private void PauseWithABulletInTheAir()
    {
        AimAt(Targets[0].ModelHead.Position);
        // Presses and releases the button by hand, so that the pause can follow as soon as the
        // shot exists.
        Bot.Hands.Press(Key.MouseLeft);
        Bot.Run.WaitUntil(() => GlobalDataSource.Instance.curShoot is not null, "the shot");
        Bot.Hands.Release(Key.MouseLeft);
        Pause();
    }

    private List<string> SoundsOfAMissAndAReload()
    {
        // The shot goes 4 units in front of the witness at (12, 0, 60): it misses him, but close
        // enough to frighten him.
        AimAt(new(12f, 0f, 56f));
        List<string> heard = [];
        SoundEvents.Posted += (name, _) => heard.Add(name);
        Bot.Marksman.Fire();
        Bot.Run.Wait(2f);
        Bot.Marksman.Reload();
        Bot.Run.Wait(4f);
        // A sorted copy, so that two tries with the same sounds compare equal even if these came
        // in another order, and so that later sounds do not change the result.
        return [.. heard.Order(StringComparer.Ordinal)];
    }
}
