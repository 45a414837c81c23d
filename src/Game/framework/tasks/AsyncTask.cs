namespace Kx.Util;

/// <summary>The one worker thread. Results come back through <see cref="MainThreadTasks.QueueOnMainThread"/>.</summary>
public sealed class AsyncTask
{
    private readonly QueuePool<Action> container = new(work);

    private AsyncTask() => BackgroundWork.Watch(() => container.IsBusy);

    public static AsyncTask Instance => Singleton<AsyncTask>.Instance;

    /// <summary>False, and the job is dropped, while another is running.</summary>
    public bool RunAsync(Action action)
    {
        if (container.State != QueuePoolState.Eagering)
            return false;
        container.Enqueue(action);
        return true;
    }

    public void Quit() => container.QuitQueuePool();

    private static void work(Action action)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
            // A failing job must leave the worker ready for the next.
        }
    }
}
