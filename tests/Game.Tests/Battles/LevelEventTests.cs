/*
 * Checks how level events are matched to triggers and how their messages are delayed, cancelled
 * and skipped. The scenarios share one LevelEventManager, fed by table rows that Init reads or
 * directly through Perform. The two message rows put "early" and "late" into heard, which shows
 * what has been broadcast so far.
 */
using kalvo;
using Ridgeline.Tests.GameData;

namespace Ridgeline.Tests.Battles;

public sealed class LevelEventTests : MetaGameTest
{
    private const int Level = 500;

    private readonly List<string> heard = Hear<string>("MovieSound");

    public LevelEventTests()
    {
        Global.currLevel = Level;
        AddRows(
            new RouteMsgDefine { ID = 1, MsgName = "MovieSound", MsgParam = "early" },
            new RouteMsgDefine { ID = 2, MsgName = "MovieSound", MsgParam = "late" });
    }

    private static LevelEventManager Events => LevelEventManager.Instance;

    [Scenario]
    public void TheLastMatchingEventFiresAndOnlyWavesMayBeZero()
    {
        // Id 99 has no row and must not stop event 3 from loading. Subject 6 is in events 1 and 2
        // and gives 2, the later one. Subject 0 gives nothing for DeadOne although event 1 lists
        // it.
        AddRows(
            new LevelDefine { ID = Level, LevelEvents = [1, 2, 99, 3] },
            new LevelEventDefine { ID = 1, TrigerCondition = (int)LevelEventTriger.DeadOne, TrigerParam = "0|5|6" },
            new LevelEventDefine { ID = 2, TrigerCondition = (int)LevelEventTriger.DeadOne, TrigerParam = "6|x" },
            new LevelEventDefine { ID = 3, TrigerCondition = (int)LevelEventTriger.RoundBegin, TrigerParam = "0" });
        Events.Init();

        Assert.Equal([0, 1, 2, 0], ((int[])[0, 5, 6, 7]).Select(id => Events.IsTrigerEvent(LevelEventTriger.DeadOne, id, default)));
        Assert.Equal(3, Events.IsTrigerEvent(LevelEventTriger.RoundBegin, 0, default));
        Assert.Equal(0, Events.IsTrigerEvent(LevelEventTriger.RoundEnd, 0, default));
    }

    [Scenario]
    public void BadEntriesAreSkippedAndTheNextBattleCancelsWhatIsPending()
    {
        // An entry is a message id, "#" and a delay in seconds. The first four entries are
        // unusable, "1#0" is heard at once and "2#2" within three seconds, while Init cancels
        // "2#6".
        Perform(LevelEventDoingType.SendMsg, "", "x#0", "1#soon", "9#0", "1#0", "2#2", "2#6");
        Assert.Equal(["early"], heard);
        PlaySeconds(3);
        Events.Init();
        PlaySeconds(5);
        Assert.Equal(["early", "late"], heard);
    }

    [Scenario]
    public void ASkipDropsTheMoviesMessagesAndBringsLaterOnesForwardOnce()
    {
        int finishes = 0;
        Events.onMovieEventFinish = () => finishes++;
        Perform(LevelEventDoingType.StoryMovie);
        // The movie lasts 10 seconds, so the message due at 6 is dropped with it and the one due
        // at 12 arrives 12 - 10 = 2 seconds after the skip.
        Perform(LevelEventDoingType.SendMsg, "1#6", "2#12");
        Events.SkipMovieEvent();
        PlaySeconds(1);
        Assert.Empty(heard);
        PlaySeconds(2);
        Assert.Equal(["late"], heard);

        Perform(LevelEventDoingType.StoryMovie);
        Events.SkipMovieEvent();
        PlaySeconds(20);
        Assert.Equal(["late"], heard);
        Assert.Equal(1, finishes);
    }

    private static void Perform(LevelEventDoingType action, params List<string> values) =>
        Events.HandleEventAction(new() { DoingType = (int)action, DoingParam = values, EventDuring = 10f }, null, null);
}
