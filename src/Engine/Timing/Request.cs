namespace Ridgeline.Engine.Timing;

/// <summary>Work that finishes on a later frame, never inside the call that asked for it.</summary>
public abstract class Request : Wait
{
    /// <summary>From 0 to 1.</summary>
    public virtual float Progress => IsDone ? 1f : 0f;
}

/// <summary>A request whose result is there from the next frame on.</summary>
public sealed class Request<T>(Func<T> produce) : Request
{
    private readonly int askedOnFrame = Clock.Frame;
    private readonly Lazy<T> result = new(produce);

    public override bool IsDone => Clock.Frame > askedOnFrame;

    public T Result => result.Value;
}
