/*
 * Shoots and directs taxis, helicopters and looping traffic, and checks the wreck, the way the
 * craft obeys messages and what a retry leaves behind. Scenarios start a level with Begin, take
 * the controller behind a target and compare positions over game time. Begin appends a thug to the
 * targets, so with one target written the vehicle is index 0 and the thug index 1. Traffic cars
 * are not targets, so LevelCar finds the level's own by its first route point.
 */
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Physics;

namespace Ridgeline.Tests.Movers;

public sealed class VehicleTests : SquareTest
{
    private const string Taxi = "cab: {kind: taxi, at: [18, 0, 56], facing: -90, route: [[-18, 0, 56], [-18, 0, 64]]}";
    private const string Helicopter = "chopper: {kind: helicopter, at: [4, 16, 60]}";

    [Scenario]
    public void AShotTaxiStopsAndOverturns()
    {
        Begin(Taxi);
        TexiAnimationController taxi = Controller<TexiAnimationController>();
        Assert.False(taxi.brokenScar!.IsActive);
        ShootDead(Target(0));
        // Read straight after the death and compared exactly three seconds later: the wreck may
        // not slide on along its route.
        Vector3 place = taxi.Transform.Position;
        Bot.Run.Wait(3f);

        // The first leg runs from x = 18 to x = -18, so this range shows that the taxi was stopped
        // on the way and not at either end.
        Assert.InRange(place.X, -17f, 17f);
        Assert.Equal(place, taxi.Transform.Position);
        // An up vector below -0.9 means that the body lies within about 26 degrees of fully upside
        // down.
        Assert.True(Target(0).ModelCenter.Up.Y < -0.9f);
        Assert.True(taxi.brokenScar.IsActive);
        Assert.Single(taxi.effectNode!.Children);
        Assert.Equal("Slump", taxi.pilotAnimator!.State().Name);
        Win();
    }

    [Scenario]
    public void AShotHelicopterFallsAndItsPiecesComeToRest()
    {
        Begin(Helicopter);
        HelicopterAnimationController craft = Controller<HelicopterAnimationController>();
        ShootDead(Target(0));
        // A free fall from height 16 at 9.8 per second squared takes about 1.8 seconds, which lies
        // inside the window.
        Assert.InRange(Await(() => craft.mIsOnGround), 1f, 2.5f);
        Assert.InRange(craft.Transform.Position.Y, -0.1f, 1.1f);
        Assert.False(craft.partsOuterRoot!.IsActive);

        // The pieces are simulated until this delay is over; only then can they be expected to be
        // kinematic.
        Bot.Run.Wait(craft.disableRigidDelay + 0.1f);
        List<RigidBody> pieces = craft.partsInnerRoot!.GetAllInTree<RigidBody>();
        Assert.All(pieces, piece => Assert.True(piece is { IsKinematic: true, Transform.Position.Y: > -0.3f and < 2.5f }));
        // One piece more than 3 from its recorded local position is enough to show that the craft
        // broke apart and did not just drop whole.
        Assert.Contains(pieces, piece => Vector3.Distance(piece.Transform.LocalPosition, craft.mOrigPositions[piece.Transform]) > 3f);
        Win();
    }

    [Scenario]
    public void AHelicopterArrivesHoversAndLeavesWhenTold()
    {
        Begin("chopper: {kind: helicopter-arriving, at: [4, 22, 60]}");
        ClipPlayer flight = Controller<ClipPlayer>();
        Await(() => flight.Playing?.Name == "Hover");
        Assert.True(Vector3.Distance(flight.Transform.Position, new(4f, 22f, 60f)) < 1f);

        int id = Target(0).m_targetData.ID;
        MessageBus.Broadcast("MovieTargetAnimation", $"{id}");
        // Ids stand before the bar and clips after it, paired by position: the chopper's id is
        // second, so it gets Leave and not Patrol. Climbing from 22 past 40 shows that it obeyed.
        MessageBus.Broadcast("MovieTargetAnimation", $"{id + 1}#{id}|Patrol#Leave");
        Await(() => flight.Transform.Position.Y > 40f);
    }

    [Scenario]
    [InlineData(Taxi)]
    [InlineData(Helicopter)]
    public void ARetryDuringTheCrashStartsClean(string vehicle)
    {
        Begin(vehicle);
        ShootDead(Target(0));
        // The retry comes right after the kill, while the crash is still playing, so its leftovers
        // would show in the five seconds that follow.
        Retry();
        Bot.Run.Wait(5f);
        Assert.False(Target(0).IsDead);
        Assert.True(Target(0).ModelCenter.Up.Y > 0.9f);
        Assert.Null(SceneObject.Find("VehicleExplosion"));
        Win();
    }

    [Scenario]
    [InlineData(true)]
    [InlineData(false)]
    public void TrafficGoesRoundAndItsMessagesEndWithTheTry(bool isNight)
    {
        // Three dollar signs make only triple braces an insertion, which keeps the single braces
        // of the level text literal.
        Begin("man: {kind: man, at: [0, 0, 66]}", $$$"""
            night: {{{(isNight ? 1 : 0)}}}
            escapePoints: [[36, 0, 94]]
            cars:
              round:
                templates: [Taxi]
                speed: 10
                route: [[-10, 0, 54], {at: [10, 0, 54], send: {hide: thug, after: 12}}, [10, 0, 60], [-10, 0, 60]]
            """);
        CarMotionSystem car = LevelCar();
        Assert.Equal(isNight, car.carLight[0].IsActive);
        Await(() => car.curStandPointIndex == 3);
        // Index 3 followed by index 0 shows that the route closes on itself instead of ending at
        // its last point.
        Await(() => car.curStandPointIndex == 0);
        Assert.True(Vector3.Distance(car.Transform.Position, new(-10f, 0f, 54f)) < 0.1f);
        // The car reaches the first point from z = 60 to z = 54, so it still faces down the Z
        // axis.
        Assert.True(car.Transform.Forward.Z < -0.9f);

        Await(() => !Target(1).m_objShape.IsActive);
        Retry();
        // With the new try's car gone, and a wait longer than the message's delay of 12, only a
        // message left from the earlier try could still hide the thug.
        LevelCar().SceneObject.Destroy();
        Bot.Run.Wait(13f);
        Assert.True(Target(1).m_objShape.IsActive);
    }

    /// <summary>The level's own car; the city's traffic drives elsewhere.</summary>
    private static CarMotionSystem LevelCar() =>
        SceneObject.FindComponents<CarMotionSystem>().Single(car => Vector3.Distance(car.s_PathArray[0].position, new(-10f, 0f, 54f)) < 0.5f);
}
