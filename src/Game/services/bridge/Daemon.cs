using System.Collections.Concurrent;

namespace com.velora;

/// <summary>Brings the SDK's callbacks to the main thread, and opens its advertisement debugger on a long eight-finger touch.</summary>
public sealed class Daemon : Component
{
    private const int DebuggerFingers = 8;
    private const float DebuggerHoldSeconds = 5f;

    private static readonly ConcurrentQueue<Action> _actions = new();
    private static float _touchDuration;

    public static Daemon? Instance { get; private set; }

    public static void Init()
    {
        if (!Instance.IsAlive())
            Instance = new SceneObject("__MAIN_THREAD_DISPATCHER__").Add<Daemon>();
    }

    /// <summary>Any thread may call this.</summary>
    public void Invoke(Action action) => _actions.Enqueue(action);

    protected override void CreateStep() => SceneObject.KeepAcrossScenes();

    protected override void FrameStep()
    {
        // One a frame, so that a burst of callbacks cannot stall the game.
        if (_actions.TryDequeue(out Action? action))
            action();
        WatchForDebuggerGesture();
    }

    private static void WatchForDebuggerGesture()
    {
        _touchDuration = InputState.Current.Touches.Count == DebuggerFingers ? _touchDuration + Clock.Delta : 0f;
        if (_touchDuration <= DebuggerHoldSeconds)
            return;
        _touchDuration = 0f;
        VeloraProxy.DebugAds();
    }
}
