/*
 * Checks how soldiers follow the routes written for them and how story messages steer them. Tell
 * sends a message to one soldier, frames run, and the tests then compare position, pose and sounds
 * heard. A wait of -1 holds a soldier until MovieTargetMove reaches him, so the order of messages
 * decides how far he gets.
 */
namespace Ridgeline.Tests.Soldiers;

public sealed class SoldierRouteTests : SoldierTest
{
    [Scenario]
    public void EachEndlessWaitNeedsItsOwnMessageAndAPassedPointSendsOnce()
    {
        TargetAIController soldier = Begin("""
            man:
              kind: soldier
              at: [0, 0, 60]
              route: [{wait: -1}, {at: [2, 0, 60], send: {sound: Dog_Bark}}, {at: [4, 0, 60], wait: -1, play: Look}, [4, 0, 57]]
            """)[0];
        Bot.Run.Wait(2f);
        Assert.True(IsAt(soldier, 0f, 60f));

        Tell("MovieTargetMove", soldier);
        // One message frees him from the first wait only: he passes x = 2, where the bark is sent
        // once, and is held again at x = 4.
        Bot.Run.Wait(10f);
        Assert.True(IsAt(soldier, 4f, 60f));
        Assert.Equal(("Look", 1), (PoseOf(soldier), TimesHeard("Dog_Bark")));

        Tell("MovieTargetMove", soldier);
        Bot.Run.WaitUntil(() => IsAt(soldier, 4f, 57f), "the last point");
    }

    [Scenario]
    public void AnIdleAtTheRoutesEndIsNotRestartedByTheDrawOfEachFrame()
    {
        TargetAIController soldier =
            Begin("man: {kind: soldier, at: [0, 0, 60], brain: {RandomIdleIndex: [3, 4]}, route: [[1, 0, 60]]}")[0];
        Bot.Run.WaitUntil(() => PoseOf(soldier).StartsWith("Talk", StringComparison.Ordinal), "an idle");
        // A new draw in each frame would keep setting the animation back to its start, and it
        // would not get to 0.9 of its length.
        Bot.Run.WaitUntil(() => soldier.personCtrl.Animator.State().NormalisedTime > 0.9f, "a whole round", 5f);
    }

    [Scenario]
    public void AStoryCanAimHimRerouteHimAndKillHim()
    {
        TargetAIController[] both = Begin("""
            man: {kind: soldier, at: [0, 0, 60], brain: {EyeSight: 0}}
            other: {kind: soldier, at: [-12, 0, 60], route: [{wait: -1}, [-12, 0, 56]]}
            """);
        Tell("MovieTargetAim", both[0], both[1].TargetID());
        Bot.Run.Wait(2f);
        // The other man stands at x = -12, straight towards negative X, which is a heading of 270.
        Assert.Equal(("Aim", 270f), (PoseOf(both[0]), MathF.Round(both[0].Transform.Euler.Y)));

        Tell("MovieTargetChangeRoute", both[0], both[1].m_routeID);
        // The index counts within the route just assigned, so the route must change first. Index 1
        // skips that route's endless wait and leads straight to its last point.
        Tell("MovieTargetChangeRoutePoint", both[0], 1);
        Tell("MovieTargetMove", both[0]);
        Bot.Run.WaitUntil(() => IsAt(both[0], -12f, 56f), "the other route's end");

        Tell("MovieTargetDeath", both[0]);
        Bot.Run.Wait(3f);
        // A head this low shows that the body really fell, beyond being marked as dead.
        Assert.InRange(both[0].targetObj!.ModelHead.Position.Y, 0f, 0.6f);
        Assert.Equal(0, TimesHeard("Enemy_Fire"));
    }
}
