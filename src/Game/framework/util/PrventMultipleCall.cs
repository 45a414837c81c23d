/// <summary>Keeps a level entry or a replay from starting twice while the first is under way.</summary>
public static class PrventMultipleCall
{
    private static RunningStatus _status;

    public enum RunningStatus { NotEntry, Running }

    /// <summary>True when it was already entered, and the caller must not start again.</summary>
    public static bool entry()
    {
        bool wasRunning = _status == RunningStatus.Running;
        _status = RunningStatus.Running;
        return wasRunning;
    }

    public static void reset() => _status = RunningStatus.NotEntry;
}
