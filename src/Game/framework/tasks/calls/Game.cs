namespace kalvo;

/// <summary>Delayed calls. Without a callback nothing is scheduled and the handle is null.</summary>
public sealed class Game : CallHost<Game>
{
    /// <summary>Counts game time, so it never fires inside the call or while the game is paused.</summary>
    public static FrameTask? DelayedCall(Action? callback, float delaySec) =>
        callback is null ? null : CallAfter(Wait.Seconds(delaySec), callback);

    public static FrameTask? DelayedCall_Realtime(Action? callback, float delaySec) =>
        callback is null ? null : CallAfter(Wait.RealSeconds(delaySec), callback);

    /// <summary>A count of 1 is the end of this frame; 0 or less calls at once.</summary>
    public static FrameTask? DelayedFrameCall(Action? callback, int frameCount) =>
        callback is null ? null : instance.StartTask(CallAfterFrames(callback, frameCount));

    private static IEnumerator<Wait> CallAfterFrames(Action callback, int frameCount)
    {
        for (int frame = 0; frame < frameCount; frame++)
            yield return Wait.EndOfFrame;
        callback();
    }
}
