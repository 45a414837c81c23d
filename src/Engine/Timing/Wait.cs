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
