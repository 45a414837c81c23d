namespace kalvo;

/// <summary>A host of calls that are made later. They outlive scene changes and whoever scheduled them.</summary>
public abstract class CallHost<T> : PersistentSingleton<T> where T : CallHost<T>, new()
{
    public static FrameTask WaitCallUntil(Func<bool> predicate, Action callback) => CallAfter(Wait.Until(predicate), callback);

    /// <summary>Harmless for null and for a call that has run.</summary>
    public static void CancelCall(FrameTask? call) => call?.Stop();

    protected static FrameTask CallAfter(Wait wait, Action callback)
    {
        return instance.StartTask(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            callback();
        }
    }
}
