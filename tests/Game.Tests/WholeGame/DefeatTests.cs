/*
 * Stages small fields, written as text, in which a match is lost or must not be lost. The first
 * text given to Begin lists the figures, and Targets holds them in that order; the second gives
 * goals, escape points and events. AssertLost then waits for the defeat and compares its reason.
 */
using Battle;
using kalvo;

namespace Ridgeline.Tests.WholeGame;

public sealed class DefeatTests : YardGameTest
{
    [Scenario]
    public void ShootingAHostageLosesAndTheRetryCanBeWon()
    {
        // Pair supplies the first two figures, so the hostage is the third, at index 2.
        Begin($"{Pair}\nhostage: {{kind: hostage, at: [0, 0, 60]}}");
        Kill(Targets[2]);
        AssertLost("The hostage was killed.");
        Assert.Equal(0, UIManager.TempCoins);

        Retry<UI_SettleMentFail>(fail => fail.m_btn_retry.m_down);
        // The defeat must not leave the clock slowed or stopped for the next try.
        Assert.Equal(1f, Clock.Scale);
        Bot.WinLevel();
    }

    [Scenario]
    [InlineData("thug", "man")]
    [InlineData("man", "thug")]
    public void OneBulletThroughTheLastEnemyAndACivilianLosesInEitherOrder(string near, string far)
    {
        // The two stand in one line, 2 units apart, so a bullet at the first head goes on into the
        // second. The civilian's death must decide the match whether it comes before or after the
        // last enemy's.
        Begin($"near: {{kind: {near}, at: [0, 0, 60]}}\nfar: {{kind: {far}, at: [0, 0, 62]}}", "escapePoints: [[40, 0, 60]]");
        AimAt(Targets[0].ModelHead.Position);
        Bot.Marksman.Fire();

        AssertLost("A civilian was killed.");
        Assert.All(Targets, target => Assert.True(target.IsDead));
    }

    [Scenario]
    public void AMissSendsTheRunnerOffAndHisEscapeLoses()
    {
        Begin("boss: {kind: boss, at: [0, 0, 60]}", "escapePoints: [[15, 0, 60]]");
        // The shot passes 1.5 units to the side of the boss, who then has 15 units to run to the
        // escape point.
        AimAt(new(1.5f, 0f, 60f));
        Bot.Marksman.Fire();

        AssertLost("The target got away.");
    }

    [Scenario]
    public void ASniperWhoIsLeftAloneWins()
    {
        Begin("sniper: {kind: sniper, at: [0, 0, 60], facing: 180, brain: hunter}");
        Assert.True(Bot.Marksman.RaiseScope());

        AssertLost("An enemy sniper got you first.");
        Assert.False(Bot.Run.Session.CapturesPointer);
    }

    [Scenario]
    [InlineData("lose: boss")]
    [InlineData("flee: boss")]
    [InlineData("scare: sniper")]
    public void NothingThatHappensWhileAWonMatchPlaysOutLosesIt(string message)
    {
        // The decoy's death makes the mark die, which meets the goal and wins the match. One
        // second later the message under test arrives, while the 12 seconds of the winning movie
        // are still running. The boss stands 3 units from the escape point, so a flight would be
        // over well before the movie.
        Begin("""
            decoy: {kind: thug, at: [-25, 0, 60]}
            mark: {kind: thug, at: [-15, 0, 60]}
            boss: {kind: boss, at: [10, 0, 60]}
            sniper: {kind: sniper, at: [20, 0, 70], facing: 180}
            """, $$$"""
            goals: [kill: mark, head: 1, bullets: 2]
            escapePoints: [[13, 0, 60]]
            events:
              pact: {dead: decoy, send: {die: mark}}
              late: {dead: mark, send: { {{{message}}}, after: 1}}
              ending: {won: true, movie: [{at: [0, 3, 50], facing: 0, seconds: 12}]}
            """);
        // No kill camera plays, whose end would close the display and with it the way in for "lose".
        Kill(Targets[0]);

        Assert.True(Bot.AwaitSettlement());
        // Zero means that no reason for a defeat was set, not even one that the win then covered
        // up.
        Assert.Equal(0, StarConditionManager.Instance.failedReason);
    }
}
