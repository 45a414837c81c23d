/*
 * Checks how birds group, fly, perch, die and come back after a retry, in small levels written as
 * text. Begin turns the target lines and the flock or perch keys into a level and starts it; the
 * scenarios then read the controllers behind the targets. Target indexes follow the order of the
 * lines, so the first bird written is index 0. Flight is checked by waiting for a condition with a
 * time limit, since the exact path is not fixed by the test.
 */
namespace Ridgeline.Tests.Movers;

public sealed class BirdTests : SquareTest
{
    private const string OnePerch = """
        flock: overhead
        obstacles: {perch: {template: Perch, at: [2, 0, 58], facing: 120}}
        """;

    /// <summary>
    /// Both birds want to perch and start at the same place, while OnePerch offers a single spot,
    /// so one of them has to stay in the air.
    /// </summary>
    private const string TwoStanding = """
        first: {kind: gull, bird: perched, at: [0, 22, 60]}
        second: {kind: crow, bird: perched, at: [0, 22, 60]}
        """;

    private static LandingSpot Spot => SceneObject.FindComponent<LandingSpot>()!;

    [Scenario]
    public void BirdsFormGroupsThatSwingBetweenTheOuterBasePoints()
    {
        IEnumerable<string> birds = Enumerable.Range(0, 7).Select(bird => $"bird{bird}: {{kind: gull, at: [{bird}, 22, 60]}}");
        Begin(string.Join('\n', birds), "flock: overhead");
        LevelFlockController flock = SceneObject.FindComponent<LevelFlockController>()!;
        // Groups fill in threes in the order written: birds 0 to 2 form group 0, birds 3 to 5
        // group 1, and the seventh is alone in group 2.
        Assert.Equal([0, 0, 0, 1, 1, 1, 2], flock.roamers.Select(bird => bird.groupIndex));
        Assert.Equal([0f, -16.5f, 16.5f], flock.randomPosArray.Select(point => point.X));

        BirdAnimatorController leader = flock.roamers[0];
        // The two waits run in this order, so the leader must cross from the right side to the
        // left and not merely drift to one of them.
        Await(() => leader.Transform.Position.X > 8f);
        Await(() => leader.Transform.Position.X < -8f);
        Assert.All(flock.roamers, bird => Assert.InRange(Vector3.Distance(bird.Transform.Position, flock.randomPosArray[0]), 0f, 40f));

        leader.PauseBirdAnimation();
        Vector3 place = leader.Transform.Position;
        Bot.Run.Wait(1f);
        // Exact equality is meant: a paused bird may not move at all during the second.
        Assert.Equal(place, leader.Transform.Position);
        leader.RecoverBirdAnimation();
        Assert.InRange(leader.animator!.Speed, 0.8f, 1f);
    }

    [Scenario]
    public void ABirdShotInFlightFallsAndIsHidden()
    {
        Begin(
            "gull: {kind: gull, at: [0, 14, 58], bird: {like: flying, MoveSpeed: [1, 1.5]}}",
            "flock: {like: overhead, BirdFlyOffset: [0, 14, 58]}");
        // Fetched before the shot, so that the same bird can be followed until its object is
        // switched off.
        BirdAnimatorController bird = Controller<BirdAnimatorController>();
        ShootDead(Target(0));
        Assert.Empty(bird.levelFlock!.roamers);
        Assert.NotNull(SceneObject.Find("Feathers"));
        Await(() => bird.Transform.Position.Y < 1f, 4f);
        Await(() => !bird.SceneObject.IsActive, 5f);
        Win();
    }

    [Scenario]
    public void OneStandingBirdTakesThePerchAndIsBackAfterARetry()
    {
        Begin(TwoStanding, OnePerch);
        Assert.True(Controller<BirdAnimatorController>(1).IsMove());
        Assert.False(Target(1).IsDead);
        Assert.StartsWith("Idle", Spot.bird!.animator!.State().Name);
        Assert.True(Spot.bird.Transform.Up.Y > 0.99f);
        ShootDead(Target(0));
        Bot.Run.Wait(0.2f);
        // A kill must free the perch promptly, otherwise the spot would stay taken by a dead bird.
        Assert.False(Spot.IsLandBird());

        Retry();
        Bot.Run.Wait(6f);
        // After the retry the first bird written holds the perch again, alive and shown.
        Assert.Same(Controller<BirdAnimatorController>(), Spot.bird);
        Assert.True(Spot.bird.SceneObject.IsActive);
    }

    [Scenario]
    public void ACalledBirdLandsAndLeavesAgain()
    {
        Begin(TwoStanding, OnePerch);
        LandingSpotController perches = Spot.spotCtrl!;
        (perches.ScareAndDelayLand, perches.autoCatchDelay) = (true, new(3f, 4f));
        // The delay has to be set beforehand, because scaring the birds is what starts the wait
        // for the next landing.
        perches.ScareAll();
        Assert.False(Spot.IsLandBird());

        Await(() => Spot.bird?.animator!.State().Name.StartsWith("Idle", StringComparison.Ordinal) == true, 60f);
        BirdAnimatorController bird = Spot.bird!;
        // Await returns the time that passed, so this measures the stay from the first idle frame
        // until the bird moves off.
        Assert.InRange(Await(bird.IsMove), bird.maxTingLiuTime - 0.2f, bird.maxTingLiuTime + 0.2f);
        Await(() => bird.Transform.Position.Y > 5f);
    }
}
