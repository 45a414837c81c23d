namespace Ridgeline.Engine;

/// <summary>
/// Knows of the game's other threads. A host that steps faster than real time lets them catch up before each frame, so that
/// their results arrive on the same frame in every run.
/// </summary>
public static class BackgroundWork
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private static List<Func<bool>> BusyTests => World.Current.Service<Threads>().BusyTests;

    public static void Watch(Func<bool> isBusy) => BusyTests.Add(isBusy);

    internal static void AwaitIdle()
    {
        foreach (Func<bool> isBusy in BusyTests)
        {
            if (isBusy())
                AwaitEnd(isBusy);
        }
    }

    private static void AwaitEnd(Func<bool> isBusy)
    {
        if (!SpinWait.SpinUntil(() => !isBusy(), Patience))
            throw new TimeoutException("A background job does not end.");
    }

    private sealed class Threads : WorldService
    {
        public List<Func<bool>> BusyTests { get; } = [];
    }
}
