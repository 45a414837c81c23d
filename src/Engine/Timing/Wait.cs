namespace Ridgeline.Engine.Timing;

/// <summary>What a frame task yields. Only <see cref="EndOfFrame"/> and <see cref="For"/> can end in the frame they began.</summary>
public abstract class Wait
{
    public static Wait Frame { get; } = new Condition(static () => true);

    /// <summary>Ends after this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new Condition(static () => true);

    public abstract bool IsDone { get; }

    /// <summary>Game seconds. Even a wait of 0 ends only on a frame in which game time advances.</summary>
    public static Wait Seconds(float seconds)
    {
        FrameClock clock = World.Current.Clock;
        double due = clock.Time + seconds;
        return new Condition(() => clock.Delta > 0f && clock.Time >= due);
    }

    public static Wait RealSeconds(float seconds)
    {
        FrameClock clock = World.Current.Clock;
        double due = clock.RealTime + seconds;
        return new Condition(() => clock.RealTime >= due);
    }

    /// <summary>Tests the predicate once a frame.</summary>
    public static Wait Until(Func<bool> predicate) => new Condition(predicate);

    /// <summary>Runs the steps as part of the waiting task, losing no frame at either end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new Inline(steps);

    /// <summary>
    /// The steps, with those that they run through <see cref="For"/> at any depth, stepped inside one guard: the first fault of any
    /// of them ends them all and is handed to <paramref name="fault"/>. No frame is lost at either end of a step run through
    /// <see cref="For"/>, as in a task.
    /// </summary>
    public static IEnumerator<Wait> Guarded(IEnumerator<Wait> steps, Action<Exception> fault)
    {
        Stack<IEnumerator<Wait>> running = new();
        running.Push(steps);
        while (running.TryPeek(out IEnumerator<Wait>? current))
        {
            bool hasNext;
            try
            {
                hasNext = current.MoveNext();
            }
            catch (Exception exception)
            {
                fault(exception);
                yield break;
            }

            if (!hasNext)
                running.Pop();
            else if (current.Current is Inline inline)
                running.Push(inline.Steps);
            else
                yield return current.Current;
        }
    }

    internal sealed class Inline(IEnumerator<Wait> steps) : Wait
    {
        public IEnumerator<Wait> Steps => steps;
        public override bool IsDone => true;
    }

    private sealed class Condition(Func<bool> predicate) : Wait
    {
        public override bool IsDone => predicate();
    }
}
