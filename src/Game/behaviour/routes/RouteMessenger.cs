using kalvo;

/// <summary>Sends the messages of the route points that one target or car reaches, and keeps the delayed ones.</summary>
public sealed class RouteMessenger
{
    /// <summary>The delayed sendings of the battle, of every sender. They outlive their senders, but not the battle.</summary>
    private static readonly List<FrameTask?> BattleFrameTasks = [];

    /// <summary>The latest delayed sending of each RouteMsg row.</summary>
    private readonly Dictionary<int, FrameTask?> msgFrameTaskDict = [];

    private readonly List<FrameTask?> movieFrameTask = [];

    public void Send(RoutePointData point)
    {
        if (point.msgID is not { Count: > 0 } ids)
            return;
        bool matchIsOver = TargetManager.Instance(null)?.mediator?.MatchingEnd == true;
        for (int index = 0; index < ids.Count; index++)
        {
            if (DataManager.Instance.csvData.GetRouteMsgByID(ids[index]) is not { } message)
                continue;
            float delay = point.msgDelayTime?.ElementAtOrDefault(index) ?? 0f;
            if (delay <= 0f)
                Broadcast(message);
            else if (!matchIsOver || message.StopMsg == 0)
                Schedule(message, delay);
        }
    }

    public void Cancel(int messageID)
    {
        if (msgFrameTaskDict.Remove(messageID, out FrameTask? call))
            kalvo.Game.CancelCall(call);
    }

    /// <summary>Cancels those that were scheduled while a story movie ran.</summary>
    public void CancelMovieMessages() => CancelEach(movieFrameTask);

    /// <summary>Cancels what is still to be sent when the battle ends.</summary>
    public static void CancelBattleMessages() => CancelEach(BattleFrameTasks);

    private static void Broadcast(RouteMsgDefine message) => MessageBus.Broadcast(message.MsgName, message.MsgParam);

    private static void CancelEach(List<FrameTask?> calls)
    {
        calls.ForEach(kalvo.Game.CancelCall);
        calls.Clear();
    }

    private void Schedule(RouteMsgDefine message, float delay)
    {
        FrameTask? call = kalvo.Game.DelayedCall(() => Broadcast(message), delay);
        msgFrameTaskDict[message.ID] = call;
        BattleFrameTasks.RemoveAll(static earlier => earlier?.IsDone != false);
        BattleFrameTasks.Add(call);
        if (LevelEventManager.Instance.isMovieEvent)
            movieFrameTask.Add(call);
    }
}
