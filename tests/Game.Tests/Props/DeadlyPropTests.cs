/*
 * Sets off props that kill and checks whom they reach, what they throw and what a retry or a
 * scripted message does to them. Play starts a level from the target lines, and All lists the
 * targets in that order, so All[0] is the prop and an appended Bystander is All[^1]. Outcomes are
 * read after fixed waits, because blasts and falls play out over game time. The layouts below are
 * part of the tests: moving a target changes who is in reach.
 */
using Battle;
using Ridgeline.Engine.Audio;
using Ridgeline.Engine.Physics;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Tests.Props;

public sealed class DeadlyPropTests : PropTest
{
    /// <summary>
    /// Drums and tank stand about 4 apart between the two thugs, so a single shot kills both only
    /// if each blast sets off the next prop.
    /// </summary>
    private const string Drums = """
        one: {kind: drum, at: [0, 0, 56]}
        two: {kind: drum, at: [4, 0, 56]}
        three: {kind: tank, at: [8, 0, 58]}
        left: {kind: thug, at: [-3, 0, 57]}
        right: {kind: thug, at: [14, 0, 60]}
        """;

    /// <summary>
    /// The thugs stand 1 to the left and 2.8 to the right of the board's centre, so it has to hit
    /// both as it comes down.
    /// </summary>
    private const string Billboard = """
        board: {kind: billboard, at: [4, 5, 60]}
        under: {kind: thug, at: [3, 0, 58.7]}
        beside: {kind: thug, at: [6.8, 0, 58.7]}
        """;

    private const string AirConditioner = """
        unit: {kind: air-conditioner, at: [4, 5, 59.7]}
        left: {kind: thug, at: [2.6, 0, 59.5]}
        right: {kind: thug, at: [5.4, 0, 59.5]}
        """;

    /// <summary>
    /// The near car is about 2.3 from the first drum and the far one more than 10, which puts them
    /// on either side of the blast's reach.
    /// </summary>
    private const string Obstacles = """
        obstacles:
          gantry: {template: Gantry, at: [4, 0, 60], facing: 180}
          near: {template: ParkedCar, at: [0.5, 0, 58.2], facing: 90}
          far: {template: ParkedCar, at: [-10, 0, 53], facing: 90}
        """;

    [Scenario]
    [InlineData(Drums)]
    [InlineData(Billboard)]
    [InlineData(AirConditioner)]
    public void OneBulletInAPropWinsTheLevel(string targets)
    {
        Play(targets, Obstacles);
        Bot.Marksman.Fight();

        Assert.All(All, target => Assert.True(target.IsDead));
        // Counting bullets proves that the prop did the killing; otherwise the bot could win by
        // shooting the thugs one after the other.
        Assert.Equal(1, BattleDataSource.Instance.CostBulletCount);
        Assert.True(Bot.AwaitSettlement());
    }

    [Scenario]
    public void ABlastThrowsOnlyTheObstaclesInReachAndItsDebrisIsClearedAway()
    {
        Play($"{Drums}\n{Bystander}", Obstacles);
        List<RigidBody> cars = [.. SceneObject.FindComponents<ObstacleLight>().Select(car => car.Require<RigidBody>())];
        // Kept from before the shot, in the order near, far, to be compared by index afterwards.
        Vector3[] parked = [.. cars.Select(car => car.Transform.Position)];
        Transform scrap = Prop<ExplodingCtrl>().m_BrokenModel!.Transform.Children[0];
        Vector3 drum = scrap.Position;

        Bot.Marksman.Shoot(All[0]);
        Bot.Run.Wait(2f);
        // After two seconds the scrap must be flying; six seconds after the shot it must be
        // switched off.
        Assert.True(scrap.SceneObject.IsActive && Vector3.Distance(drum, scrap.Position) > 3f);
        Bot.Run.Wait(4f);

        Assert.False(scrap.SceneObject.IsActive || All[^1].IsDead);
        Assert.True(Vector3.Distance(parked[0], cars[0].Transform.Position) > 1f);
        // Exact equality: a car out of reach may not even be nudged.
        Assert.Equal(parked[1], cars[1].Transform.Position);
        Assert.All(cars, car => Assert.True(car.IsKinematic));
    }

    [Scenario]
    public void ABillboardThatTouchesNobodyKillsNobody()
    {
        Play("board: {kind: billboard, at: [4, 5, 60]}\nnear: {kind: thug, at: [4, 0, 56.4]}");
        Bot.Marksman.Shoot(All[0]);
        Bot.Run.Wait(4f);

        Assert.InRange(All[0].ModelCenter.Position.Y, 0f, 1f);
        // The thug stands inside the board's BoomRange and still lives, so a billboard kills by
        // touching and not by distance.
        Assert.InRange(Vector3.Distance(All[0].ModelCenter.Position, All[1].ModelCenter.Position), 0f, All[0].m_targetData.BoomRange);
        Assert.False(All[1].IsDead);
    }

    [Scenario]
    [InlineData(Drums)]
    [InlineData(Billboard)]
    public void ARetryInTheMiddleStartsClean(string targets)
    {
        Play($"{targets}\n{Bystander}", Obstacles);
        // Inactive bodies count too, since hidden debris that outlived the retry would otherwise
        // go unnoticed.
        int bodies = SceneObject.FindComponents<RigidBody>(includeInactive: true).Count;
        Bot.Marksman.Shoot(All[0]);
        // The retry has to fall after the prop's death but also when the bot has control back, or
        // the Escape key might not reach the pause screen.
        Bot.Run.WaitUntil(() => All[0].IsDead && Bot.Marksman.HasControl, "the prop to go off");
        Bot.Hands.Tap(Key.Escape);
        Bot.Screens.Click<UI_BattlePause>(pause => pause.m_btn_retry);
        // Waiting for the loading screen first makes sure that the entrance seen next belongs to
        // the new try and not to the old one.
        Bot.Run.WaitUntil(() => ScreenDriver.IsOpen(Mirta.Ui.GlobalConstans.UITag.Loading), "the loading screen");
        Bot.Screens.WaitFor<UI_BattleEntrancePrimary>();
        List<string> sounds = [];
        // Listening starts only once the new try has loaded, so the bang of the first try is not
        // recorded.
        SoundEvents.Posted += (sound, _) => sounds.Add(sound);
        Bot.BeginLevel();
        Bot.Run.Wait(11f);

        Assert.DoesNotContain(All, target => target.IsDead);
        Assert.DoesNotContain(sounds, sound => sound is "Play_oil_boom" or "Play_Guanggaopai_glass");
        Assert.Equal(bodies, SceneObject.FindComponents<RigidBody>(includeInactive: true).Count);
        Bot.Marksman.Fight();
        Assert.True(Bot.AwaitSettlement());
    }

    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void AScriptedExplosionLosesTheLevelUnlessItIsWonAlready(bool isWon)
    {
        Play($"store: {{kind: fuel-store, at: [4, 0, 60]}}\n{Bystander}");
        // Killing the only thug wins the level before the store goes up.
        if (isWon)
            All[1].KilledSelf(null);
        // The first id is no number and no text follows the bar; the store's id in second place
        // must still be acted on.
        MessageBus.Broadcast("MovieTargetExplode", $"x#{All[0].m_targetData.ID}|");

        Assert.False(All[0].m_objShape.IsActive);
        Assert.Equal(!isWon, Stars.failedReason == StarConditionManager.FailedReason_TargetBoom);
        // The store vanishes in both cases, but the result follows whichever came first, the win
        // or the explosion.
        Assert.Equal(isWon, Bot.AwaitSettlement());
    }
}
