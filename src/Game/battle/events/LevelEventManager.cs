using kalvo;
using Mirta;

/// <summary>Knows the running level's scripted events: which one a trigger fires, and how to perform it.</summary>
public sealed class LevelEventManager : Singleton<LevelEventManager>
{
    private readonly List<LevelEventData> events = [];

    /// <summary>Every delayed call of this battle. They would outlive it, and act on the next try's targets.</summary>
    private readonly List<FrameTask?> delayedCalls = [];

    private readonly List<FrameTask?> movieDelayedCalls = [];

    /// <summary>The messages that are due after the running movie, with their delay from its end.</summary>
    private readonly Dictionary<RouteMsgDefine, float> movieMsgDelay = [];

    private float movieDuration;

    public bool isMovieEvent { get; set; }

    /// <summary>Runs once, when the movie ends or is skipped.</summary>
    public Action? onMovieEventFinish { get; set; }

    public int CurrentMovieEventID { get; set; }

    private static TableData Tables => DataManager.Instance.csvData;

    public void Init()
    {
        Cancel(delayedCalls);
        events.Clear();
        ForgetMovie();
        isMovieEvent = false;
        onMovieEventFinish = null;
        if (Tables.GetLevelByID(Global.currLevel) is { } level)
            events.AddRange(Rows(level.LevelEvents).Select(row => new LevelEventData(row)));
    }

    /// <summary>The id of the level's last event that this fires, or 0.</summary>
    public int IsTrigerEvent(LevelEventTriger type, int param, Vector3 position) =>
        events.FindLast(candidate => candidate.trigerType == type && Fires(candidate, param))?.eventID ?? 0;

    /// <summary>The row of the event that this fires, if any.</summary>
    public LevelEventDefine? FindEvent(LevelEventTriger type, int param) =>
        IsTrigerEvent(type, param, Vector3.Zero) is > 0 and var id ? Tables.GetLevelEventByID(id) : null;

    public void HandleEventAction(LevelEventDefine eventData, ShootView? view, Camera? c)
    {
        switch ((LevelEventDoingType)eventData.DoingType)
        {
            case LevelEventDoingType.OpenCage:
                OpenCage(eventData);
                break;
            case LevelEventDoingType.DialogUI:
                HandleUI(eventData, checkStory: false);
                Clock.Scale = 0f;
                BattleDataSource.Instance.dialogEventID = eventData.ID;
                break;
            case LevelEventDoingType.StoryMovie:
                PlayMovie(eventData, c);
                break;
            case LevelEventDoingType.SendMsg:
                SendMessages(eventData.DoingParam);
                break;
            case LevelEventDoingType.EventGroup:
                foreach (LevelEventDefine member in Rows(LevelEventData.ToIds(eventData.DoingParam)))
                    HandleEventAction(member, view, c);
                break;
        }
    }

    public void HandleUI(LevelEventDefine eventData, bool checkStory)
    {
        if (eventData.HideUI <= 0)
            return;
        GlobalDataSource.Instance.darkEdgeShowSkip = true;
        UiMainController.Root.OpenController(UITag.StoryTransitionAni, isPush: false);
    }

    /// <summary>Drops the messages that belong to the movie, and brings those that follow it forward.</summary>
    public void SkipMovieEvent()
    {
        Cancel(movieDelayedCalls);
        FinishMovie();
        foreach ((RouteMsgDefine message, float delay) in movieMsgDelay.ToArray())
        {
            if (delay > 0f)
                CallLater(delay, () => Send(message));
            else
                Send(message);
        }

        if (!GlobalDataSource.Instance.PlayBackReplay)
            MessageBus.Broadcast("SkipMovieInReplay");
    }

    private static IEnumerable<LevelEventDefine> Rows(IEnumerable<int> ids) =>
        ids.Select(id => Tables.GetLevelEventByID(id)).OfType<LevelEventDefine>();

    private static bool Fires(LevelEventData candidate, int param) => candidate.trigerType switch
    {
        LevelEventTriger.LevelEnd or LevelEventTriger.GuideLevelBegin => true,
        LevelEventTriger.RoundBegin or LevelEventTriger.RoundEnd => candidate.IsInTrigerParam(param),
        LevelEventTriger.DeadAll =>
            param >= 1 && candidate.IsInTrigerParam(param) &&
                BattleDataSource.Instance.targetManager.IsAllTargetDead(candidate.trigerParam),
        _ => param >= 1 && candidate.IsInTrigerParam(param),
    };

    private static void Send(RouteMsgDefine message) => MessageBus.Broadcast(message.MsgName, message.MsgParam);

    private static void Cancel(List<FrameTask?> calls)
    {
        calls.ForEach(kalvo.Game.CancelCall);
        calls.Clear();
    }

    private void OpenCage(LevelEventDefine eventData)
    {
        if (!Numbers.TryParseInt(eventData.DoingParam.FirstOrDefault(), out int cageId))
            return;
        HandleUI(eventData, checkStory: false);
        TargetManager targets = BattleDataSource.Instance.targetManager;
        (targets.FoundTargetByTargetID(targets.GetCurRound(), cageId, ignoreDead: false)?.aniPlayer as ILevelEventDoJob)?.EventJob();
    }

    private void PlayMovie(LevelEventDefine movie, Camera? camera)
    {
        camera?.FieldOfView = BattleDataSource.Instance.levelFov;
        ForgetMovie();
        isMovieEvent = true;
        movieDuration = movie.EventDuring;
        CurrentMovieEventID = movie.ID;
        HandleUI(movie, checkStory: true);
        if (movie.DoingParam.Count > 0)
            CameraAnimManager.Instance.CreateCameras(LevelEventData.ToIds(movie.DoingParam), camera, ignorTimeScale: false);
        TargetManager.Instance(null)?.AssignRoute(isMovieRoute: true);
        if (onMovieEventFinish is not null)
            movieDelayedCalls.Add(CallLater(movie.EventDuring + GlobalConstans.DarkScreenDuration, FinishMovie));
    }

    private void ForgetMovie()
    {
        movieDelayedCalls.Clear();
        movieMsgDelay.Clear();
        movieDuration = 0f;
    }

    private void FinishMovie()
    {
        Action? finish = onMovieEventFinish;
        onMovieEventFinish = null;
        finish?.Invoke();
    }

    /// <summary>Each entry is a message's id and its delay in seconds.</summary>
    private void SendMessages(List<string> entries)
    {
        bool matchHasEnded = TargetManager.Instance(null)?.mediator.MatchingEnd == true;
        foreach (string entry in entries)
        {
            if (entry.Split(GlobalConstans.StringSplite2) is not [string idText, string delayText]
                || !Numbers.TryParseInt(idText, out int id)
                || !Numbers.TryParseFloat(delayText, out float delay)
                || Tables.GetRouteMsgByID(id) is not { } message)
                continue;

            if (delay <= 0f)
                Send(message);
            else if (message.StopMsg == 0 || !matchHasEnded)
                SendLater(message, delay);
        }
    }

    private void SendLater(RouteMsgDefine message, float delay)
    {
        FrameTask? call = CallLater(delay, () => Send(message));
        if (!isMovieEvent)
            return;
        movieDelayedCalls.Add(call);
        if (delay >= movieDuration)
            movieMsgDelay.TryAdd(message, delay - movieDuration);
    }

    private FrameTask? CallLater(float seconds, Action call)
    {
        delayedCalls.Add(kalvo.Game.DelayedCall(call, seconds));
        return delayedCalls[^1];
    }
}
