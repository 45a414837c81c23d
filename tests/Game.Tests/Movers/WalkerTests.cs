/*
 * Checks that walkers and dogs follow their routes, wait, and fall where they are shot. The route
 * text sets the behaviour, a message releases a held walker, and the scenarios time the changes of
 * isMoving and canMove with Await. The order of the waits matters, because each one starts from
 * the state in which the last one ended.
 */
using Ridgeline.Engine.Animation;

namespace Ridgeline.Tests.Movers;

public sealed class WalkerTests : SquareTest
{
    [Scenario]
    public void AWalkerHoldsWaitsAndEndsAsItsRouteSays()
    {
        // A wait of -1 holds the walker until it is told to move; a wait of 2 ends by itself.
        Begin("man: {kind: walker, at: [0, 0, 60], route: [{wait: -1}, {at: [3, 0, 60], wait: 2}, {at: [3, 0, 57], send: {hide: thug}}]}");
        WalkingAIController walker = Controller<WalkingAIController>();
        Bot.Run.Wait(2f);
        Assert.False(walker.isMoving);

        MessageBus.Broadcast("MovieTargetMove", $"{walker.TargetID()}");
        // Covering 3 units in this time means a pace of roughly 1.2 to 1.4 units per second.
        Assert.InRange(Await(() => !walker.isMoving), 2.2f, 2.6f);
        Assert.InRange(Await(() => walker.isMoving), 1.95f, 2.1f);
        Await(() => !walker.canMove);
        Assert.True(Vector3.Distance(walker.Transform.Position, new(3f, 0f, 57f)) < 0.25f);
        Assert.False(Target(1).m_objShape.IsActive);

        // The indexes of the route just walked lie outside this one.
        kalvo.RoutePathDefine route = DataManager.Instance.csvData.GetRoutePathByID(walker.m_routeID)!;
        walker.SetRoute(new() { ID = route.ID, PointIDs = route.PointIDs[1..] }, sendMsg: false);
        Await(() => walker.isMoving);
        Await(() => !walker.canMove);
        // Dropping the first of three point ids leaves two, so the walk ends at index 1.
        Assert.Equal(1, walker.curStandPointIndex);
    }

    [Scenario]
    [InlineData("walker", "DeathBackward")]
    [InlineData("dog", "Fall")]
    public void AWalkerFallsWhereItIsShot(string kind, string state)
    {
        Begin($"it: {{kind: {kind}, at: [-10, 0, 60], route: [[15, 0, 60]]}}");
        ShootDead(Target(0));
        Vector3 place = Target(0).m_trans.Position;
        Bot.Run.Wait(2f);
        // The body must stay exactly where it died, although its route led on to x = 15.
        Assert.Equal(place, Target(0).m_trans.Position);
        Assert.Equal(state, Controller<Animator>().State().Name);
        Win();
    }

    [Scenario]
    public void ADogLiesDownWhileItWaits()
    {
        Begin("dog: {kind: dog, at: [0, 0, 60], route: [{wait: 8}, [5, 0, 60]]}");
        // Seeing the dog lie down first makes the later false mean that it got up again.
        Await(() => Controller<Animator>().GetBool("AnimalLieDown"));
        Await(() => Controller<Animator>().State().Is("Go"));
        Assert.False(Controller<Animator>().GetBool("AnimalLieDown"));
    }
}
