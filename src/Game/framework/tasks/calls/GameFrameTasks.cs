namespace Mirta;

/// <summary>Like <see cref="kalvo.Game"/>, except that a call without a delay is made at once.</summary>
public sealed class GameFrameTasks : kalvo.CallHost<GameFrameTasks>
{
    public static FrameTask? DelayedCall(Action? callback, float delaySec)
    {
        if (delaySec > 0f && callback is not null)
            return CallAfter(Wait.Seconds(delaySec), callback);
        callback?.Invoke();
        return null;
    }
}
