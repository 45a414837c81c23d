namespace Ridgeline.Engine.Tweens;

/// <summary>
/// A change spread over game time. It takes its first step in the next pass over the tweens, never inside the call that made
/// it, and ends silently with its owner. It goes on while the owner is merely inactive.
/// </summary>
public sealed class Tween
{
    private readonly float seconds;
    private readonly Action<float>? apply;
    private Action? begin;
    private Action? completed;
    private Easing easing;
    private bool returns;
    private bool usesRealTime;

    /// <summary>Negative while the delay runs.</summary>
    private float elapsed;

    internal Tween(SceneObject? owner, float seconds, Action<float>? apply, Action? begin = null)
    {
        (Owner, this.seconds, this.apply, this.begin) = (owner, seconds, apply, begin);
        Runner.Add(this);
    }

    /// <summary>Completed, cancelled, or without its owner.</summary>
    public bool IsDone
    {
        get => field || (Owner is not null && !Owner.IsAlive());
        private set;
    }

    public bool IsPaused { get; set; }

    internal SceneObject? Owner { get; }

    private static TweenRunner Runner => World.Current.Service<TweenRunner>();

    public static Tween Value(float from, float to, float seconds, Action<float> step, SceneObject? owner = null) =>
        new(owner, seconds, done => step(float.Lerp(from, to, done)));

    public static Tween Delay(float seconds, Action call, SceneObject? owner = null) => new Tween(owner, seconds, null).OnComplete(call);

    /// <summary>Runs no completion.</summary>
    public static void CancelAll() => Runner.CancelAll();

    /// <inheritdoc cref="CancelAll()"/>
    public static void CancelAll(SceneObject owner) => Runner.CancelAll(owner);

    public Tween Eased(Easing pace)
    {
        easing = pace;
        return this;
    }

    /// <summary>Waits first. A tween of a transform starts from wherever that is once the wait is over.</summary>
    public Tween After(float delaySeconds)
    {
        elapsed = -delaySeconds;
        return this;
    }

    /// <summary>Runs back to its start afterwards, which takes as long again.</summary>
    public Tween ThereAndBack()
    {
        returns = true;
        return this;
    }

    public Tween OnRealTime()
    {
        usesRealTime = true;
        return this;
    }

    public Tween OnComplete(Action? call)
    {
        completed += call;
        return this;
    }

    /// <summary>Stops it where it is and runs no completion. Harmless once it is done.</summary>
    public void Cancel() => IsDone = true;

    internal void Advance()
    {
        float delta = usesRealTime ? Clock.RealDelta : Clock.Delta;
        if (IsDone || IsPaused || delta <= 0f)
            return;
        elapsed += delta;
        if (elapsed < 0f)
            return;

        begin?.Invoke();
        begin = null;
        float legs = returns ? 2f : 1f;
        float progress = seconds > 0f ? MathF.Min(elapsed / seconds, legs) : legs;
        if (apply is not null)
            Log.Guard(easing.At(progress > 1f ? 2f - progress : progress), apply);
        if (progress < legs || IsDone)
            return;
        IsDone = true;
        Log.Guard(completed);
    }
}
