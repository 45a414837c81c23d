/*
 * Plays small levels written as text to check how events, movies and waves work together. Each
 * scenario gives targets and events to Load or Begin, lets the bot play, and reads the battle's
 * state. Load stops at the intro while Begin goes on into the level, so Load serves where
 * something must be observed before play starts.
 */
using Battle;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Tests.WholeGame;

public sealed class StoryTests : YardGameTest
{
    private const string SecondWave = "- {walk: [{at: [4, 10, 0], seconds: 2}], targets: {second: {kind: thug, at: [10, 0, 60]}}}";

    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOpeningMoviePlaysOrIsSkippedAndTheLevelIsThenWon(bool skips)
    {
        Load(Pair, """
            events:
              opening:
                beforeWave: 0
                movie: [{at: [0, 2, 50], facing: 0, seconds: 20}]
                skipTo: {targets: {left: {at: [-4, 0, 64]}}}
            """);
        Bot.Screens.Click<UI_BattleEntrancePrimary>(intro => intro.m_btn);
        float start = Bot.Run.Seconds;
        Bot.Run.Wait(4f);
        Assert.False(Bot.Marksman.HasControl);
        Near.Equal(new Vector3(0f, 2f, 50f), Camera.Main!.Transform.Position);

        if (skips)
            Bot.Screens.Click<UI_StoryTransitionAni>(edges => edges.m_btn);
        Bot.Run.WaitUntil(() => Bot.Marksman.HasControl, "control of the weapon");
        // The movie lasts 20 seconds: played out, it gives control no sooner, while the skip after
        // about 4 must give it earlier.
        Assert.Equal(skips, Bot.Run.Seconds - start < 20f);
        // Skipping applies skipTo, which puts left at x -4; the movie played to its end leaves it
        // at -10, as Pair has it.
        Assert.Equal(skips ? -4f : -10f, Targets[0].ModelCenter.Position.X, 0.5f);
        Bot.Run.Wait(2f);
        Near.Equal(new Vector3(0f, 10f, 0f), Camera.Main!.Transform.Position);
        FightAndWin();
    }

    [Scenario]
    [InlineData("")]
    [InlineData("events: {cue: {beforeWave: 1, send: {scare: second}}}")]
    [InlineData("events: {cue: {beforeWave: 1, movie: [{at: [0, 2, 50], facing: 0, seconds: 3}]}}")]
    [InlineData("events: {cue: {atWave: 1, movie: [{at: [0, 2, 50], facing: 0, seconds: 3}]}}")]
    [InlineData("events: {cue: {dead: first, movie: [{at: [0, 2, 50], facing: 0, seconds: 3}]}}")]
    public void TheSecondWaveAppearsAndCanBeFoughtWhateverLeadsToIt(string events)
    {
        Begin($"first: {{kind: thug, at: [-10, 0, 60]}}\n{SecondWave}", events);
        // The second wave's thug is among the targets from the start, but its shape must stay
        // inactive until its wave.
        Assert.False(Targets[1].m_objShape.IsActive);

        FightAndWin();
        // Rounds count from zero, so 1 is the second wave.
        Assert.Equal((1, true), (Mediator.CurPlayer.curRound, Targets[1].IsDead));
    }

    [Scenario]
    public void TheFirstWavesEventFiresOnceAndOnlyAfterTheIntro()
    {
        Load($"first: {{kind: thug, at: [-10, 0, 60]}}\n{SecondWave}", "events: {cue: {atWave: 0, send: {lookAhead: first}}}");
        int cues = 0;
        MessageBus.AddListener<string>("MovieOpenLookNextPoint", _ => cues++);
        Bot.Run.Wait(3f);
        // Three seconds at the intro must not fire the event, although its wave is number 0.
        Assert.Equal(0, cues);

        Bot.WinLevel();
        Assert.Equal(1, cues);
    }

    [Scenario]
    public void AMovieOnTheWinIsNotHiddenByTheKillCamera()
    {
        Begin("mark: {kind: thug, at: [0, 0, 60]}", "events: {ending: {won: true, movie: [{at: [0, 3, 50], facing: 0, seconds: 4}]}}");
        Bot.Marksman.Fight();
        // Shows that the kill camera was due, as otherwise the camera checks below would prove
        // little.
        Assert.True(Battle.IsFinallyShot);

        Bot.Run.WaitUntil(() => LevelEventManager.Instance.isMovieEvent, "the closing movie", 30f);
        Assert.True(Shooter.eyeCamera.Enabled);
        Assert.False(Shooter.trackCamera.Enabled);
    }

    [Scenario]
    public void AShotWhoseEventKillsTheLastEnemyWinsWithoutKillCameraOrFurtherWave()
    {
        // Only left is shot; its death sends die to right, so the level is won without a final
        // shot and still in round 0.
        Begin(Pair, "events: {pact: {dead: left, send: {die: right}}}");
        Kill(Targets[0]);

        Assert.True(Bot.AwaitSettlement());
        Assert.Equal((false, 0), (Battle.IsFinallyShot, Mediator.CurPlayer.curRound));
    }
}
