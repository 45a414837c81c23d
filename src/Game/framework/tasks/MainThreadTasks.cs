using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Kx.Framework;

namespace Kx.Util;

/// <summary>Takes actions from any thread and runs them on the main one. Actions always run outside the locks.</summary>
public sealed class MainThreadTasks : ComponentSingleton<MainThreadTasks>
{
    private const float ShortestDelay = 0.0001f;

    private readonly FrameTaskScheduler scheduler = new();
    private readonly List<DelayedQueueItem> _delayed = [];
    private readonly List<DelayedQueueItem> _currentDelayed = [];
    private readonly List<Action> _actions = [];
    private readonly List<Action> _currentActions = [];
    private float mTime;

    /// <summary>The delay is game seconds, counted from the last frame step.</summary>
    public void QueueOnMainThread(Action action, float time = 0f)
    {
        if (time > ShortestDelay)
        {
            lock (_delayed)
                _delayed.Add(new(mTime + time, action));
        }
        else
        {
            lock (_actions)
                _actions.Add(action);
        }
    }

    /// <summary>Removes the first delayed entry of this action; what is queued for the next frame stays.</summary>
    public void RemoveQueueOnMainThread(Action? action)
    {
        lock (_delayed)
        {
            if (_delayed.FindIndex(item => item.action == action) is >= 0 and int index)
                _delayed.RemoveAt(index);
        }
    }

    public void RemoveAllDelayedWork()
    {
        lock (_delayed)
            _delayed.Clear();
    }

    /// <summary>Main thread only. <see cref="FrameTaskScheduler"/> says what the task may yield.</summary>
    [return: NotNullIfNotNull(nameof(task))]
    public FrameTaskNode? addFrameTask(IEnumerator? task) => scheduler.StartFrameTask(task);

    protected override void OnAwake()
    {
        JoinGlobalObject();
        mTime = Clock.Time;
    }

    protected override void FrameStep()
    {
        mTime = Clock.Time;
        if (_actions.Count > 0)
            RunQueuedActions();
        if (_delayed.Count > 0)
            RunDueActions();
        scheduler.UpdateAllFrameTasks(Clock.Frame, Clock.Time);
    }

    private void RunQueuedActions()
    {
        _currentActions.Clear();
        lock (_actions)
        {
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }

        foreach (Action action in _currentActions)
            action();
    }

    private void RunDueActions()
    {
        _currentDelayed.Clear();
        lock (_delayed)
        {
            foreach (DelayedQueueItem item in _delayed)
            {
                if (item.time <= mTime)
                    _currentDelayed.Add(item);
            }

            foreach (DelayedQueueItem item in _currentDelayed)
                _delayed.Remove(item);
        }

        foreach (DelayedQueueItem item in _currentDelayed)
            item.action();
    }

    public readonly record struct DelayedQueueItem(float time, Action action);
}
