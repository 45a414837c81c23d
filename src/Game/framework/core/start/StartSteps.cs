/// <summary>
/// Runs the steps that carry the start from the splash to the lobby or the first level. A fault that escapes one of them would
/// leave the splash up for good, so it ends the game with a sentence, its trace in the log; damaged content keeps its own sentence.
/// </summary>
public static class StartSteps
{
    public const string FaultSentence = "Ridgeline met a fault of its own while starting and has stopped; please report it.";

    /// <summary>False when the step failed, and the game is stopping.</summary>
    public static bool Run(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception)
        {
            Stop(exception);
            return false;
        }
    }

    /// <summary>Steps run through <see cref="Wait.For"/> are guarded too, at any depth; a fault in one ends every step.</summary>
    public static IEnumerator<Wait> Run(IEnumerator<Wait> steps) => Wait.Guarded(steps, Stop);

    private static void Stop(Exception exception)
    {
        Log.Error(exception);
        if (DamagedContentException.Within(exception) is null)
            App.Fail(FaultSentence);
    }
}
