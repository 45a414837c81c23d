/*
 * Checks how figures follow their routes, obey story messages about them and send the messages
 * attached to route points. Each scenario writes its routes into the level text given to Begin,
 * then moves the figures by broadcasts or direct calls and compares positions and the recorded
 * Marker messages. A first point without a position lies where the figure stands, and a wait of -1
 * holds him there until he is told to move.
 */
using kalvo;
using static MassOfPeopleAIController;

namespace Ridgeline.Tests.Behaviour;

public sealed class RouteTests : YardTest
{
    /// <summary>
    /// Left open: each use adds the parameter and the closing brace.
    /// </summary>
    private const string Marker = "{MsgName: Marker, MsgParam: ";

    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void AFigureWalksItsRouteAtItsClipsPaceAndWaitsAndReportsAtThePoints(bool patrols)
    {
        List<string> heard = Record<string>("Marker");
        MassOfPeopleAIController man = Begin($$"""
            man: {kind: thug, at: [0, 0, 40], brain: {patrol: {{(patrols ? 1 : 0)}}}, route: round}
            """, $$"""
            messages: {now: {{Marker}}now}, later: {{Marker}}later} }
            routes:
              round: [[3, 0, 40], {at: [6, 0, 40], wait: 2, play: Phone, send: [now, {message: later, after: 1}]}, [6, 0, 43]]
            """)[0];

        Await(() => man.State == MopAnimState.Move);
        // Six units in 4.6 to 5.2 seconds is a pace of about 1.2 to 1.3 a second. The point at 3
        // has no wait, so he must pass it without leaving the Move state.
        Assert.InRange(Await(() => man.State != MopAnimState.Move), 4.6f, 5.2f);
        Assert.True(IsAt(man, 6, 40));
        Assert.Equal(["now"], heard);

        // Stays inside the wait of 2 seconds but goes beyond the message's delay of 1, so the
        // phone clip still plays when "later" is heard.
        Host.Run(1.8f);
        Assert.Equal(["now", "later"], heard);
        Assert.Equal("Phone", ClipOf(man));

        Await(() => IsAt(man, 6, 43));
        Host.Run(3f);
        Assert.Equal(patrols ? "Walk1" : "Idle", ClipOf(man));
        Assert.Equal(!patrols, IsAt(man, 6, 43));
    }

    [Scenario]
    public void StoryMessagesSendAFigureOnButNeverPastTheEndOfItsRoute()
    {
        MassOfPeopleAIController man =
            Begin("man: {kind: thug, at: [0, 0, 40], route: [{wait: -1}, {at: [3, 0, 40], wait: -1}, {at: [9, 0, 40], wait: -1}]}")[0];
        Host.Run(2f);
        Assert.True(IsAt(man, 0, 40));

        Tell("MovieTargetMove", man);
        Host.Run(5f);
        Assert.True(IsAt(man, 3, 40));

        // The route has points 0 to 2. Index 9 puts him on the last one, and neither a further
        // move nor index 7 may take him off it.
        Tell("MovieTargetTransportRoutePoint", man, 9);
        Tell("MovieTargetMove", man);
        Tell("MovieTargetChangeRoutePoint", man, 7);
        Host.Run(2f);
        Assert.True(IsAt(man, 9, 40));
    }

    [Scenario]
    public void ARerouteVisitsTheNewRouteFromItsFirstPointAndASecondRouteStartsAfresh()
    {
        List<string> heard = Record<string>("Marker");
        MassOfPeopleAIController[] men = Begin("""
            first: {kind: thug, at: [0, 0, 40]}
            second: {kind: thug, at: [2, 0, 40], route: [{send: zero}, {at: [4, 0, 40], send: one}, [6, 0, 40]]}
            """, $"messages:\n  zero: {Marker}zero}}\n  one: {Marker}one}}");
        // Fetched before the reroute, while m_routeID still names his own route.
        RoutePathDefine shortRoute = DataManager.Instance.csvData.GetRoutePathByID(men[0].m_routeID)!;
        Await(() => IsAt(men[1], 6, 40));
        // The second figure has sent both messages on his own walk; without clearing, the wait
        // below would end at once.
        heard.Clear();

        Tell("MovieTargetChangeRoute", men[0], men[1].m_routeID);
        Await(() => heard.Count == 2);
        Assert.Equal(["zero", "one"], heard);
        Assert.True(IsAt(men[0], 4, 40));

        // By now he is heading for the third point of the long route. A position in the list
        // carried over from it would not fit the short one.
        Host.Run(0.5f);
        men[0].SetRoute(shortRoute, sendMsg: true);
        men[0].canMove = true;
        Host.Run(2f);
        Assert.True(IsAt(men[0], 0, 40));
        Assert.Equal("Idle", ClipOf(men[0]));
    }

    [Scenario]
    public void DelayedMessagesCanBeCancelledAndOutliveTheirSenderButNotTheirBattle()
    {
        List<string> heard = Record<string>("Marker");
        // The waits of -1 keep the figures away from the later points, so messages are sent only
        // by the explicit calls below.
        MassOfPeopleAIController[] men = Begin("""
            man: {kind: thug, at: [0, 0, 40], route: [{wait: -1}, {at: [3, 0, 40], send: {message: late, after: 1}},
              {at: [6, 0, 40], send: {message: story, after: 1}}]}
            other: {kind: thug, at: [9, 0, 40], route: [{wait: -1}, {at: [12, 0, 40], send: {message: last, after: 20}}]}
            """, $"messages:\n  late: {Marker}late}}\n  story: {Marker}story}}\n  last: {Marker}last}}");
        (MassOfPeopleAIController man, MassOfPeopleAIController other) = (men[0], men[1]);
        RoutePointData point = man.s_PathArray![1];

        man.TrigerRoutePointMsg(point);
        // The "x" is no id and is passed over; the id after it must still be cancelled.
        MessageBus.Broadcast("MovieCancelMsg", $"x#{point.msgID![0]}");
        Host.Run(2f);
        Assert.Empty(heard);

        // Both messages are due after 1 second and their sender is destroyed at once. Only the one
        // triggered outside the movie is heard.
        LevelEventManager.Instance.isMovieEvent = true;
        man.TrigerRoutePointMsg(man.s_PathArray[2]);
        LevelEventManager.Instance.isMovieEvent = false;
        man.TrigerRoutePointMsg(point);
        man.DestroyNow();
        Host.Run(2f);
        Assert.Equal(["late"], heard);

        other.TrigerRoutePointMsg(other.s_PathArray![1]);
        // The last message is due after 20 seconds, so 25 seconds in the next scene would show it
        // if it had survived the battle.
        Targets.mediator.OnGameOver();
        Await(() => Scene.Active.Name == SceneName.Arsenal_upgrade);
        Host.Run(25f);
        Assert.Equal(["late"], heard);
    }

    [Scenario]
    public void APayloadGivesEachTargetTheValueAtItsOwnPosition()
    {
        // Ids and values are lists parted by "#" and matched by position, so the unusable id "x"
        // still takes up the first value. A missing or unreadable value leaves its figure as it
        // was, which makes the cases depend on their order: b keeps the FALSE of the second case
        // through the last two.
        MassOfPeopleAIController[] men = Begin("a: {kind: thug, at: [0, 0, 40]}\nb: {kind: thug, at: [9, 0, 40]}");
        (string Payload, bool A, bool B)[] cases =
        [
            ("a#b|false", false, true),
            ("x#b#a|true#FALSE#True", true, false),
            ("a#b|no#1", true, false),
            ("a#b", true, false),
        ];

        foreach ((string payload, bool a, bool b) in cases)
        {
            string[] parts = payload.Split('|');
            // Only the id half is replaced, since the letter "a" also occurs in "false".
            parts[0] = parts[0].Replace("a", $"{men[0].TargetID()}").Replace("b", $"{men[1].TargetID()}");
            MessageBus.Broadcast("MovieTargetActive", string.Join('|', parts));
            Assert.Equal((a, b), (men[0].SceneObject.IsActive, men[1].SceneObject.IsActive));
        }
    }
}
