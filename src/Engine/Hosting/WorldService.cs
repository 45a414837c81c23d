namespace Ridgeline.Engine;

/// <summary>
/// State and per-frame work that belongs to a world but to none of its objects. A service is made on first use through
/// <see cref="World.Service{T}"/>, and each of its steps follows the components' step of the same name.
/// </summary>
public abstract class WorldService
{
    /// <summary>First in the frame, once the clock and the input are up to date.</summary>
    protected internal virtual void InputStep()
    {
    }

    protected internal virtual void PhysicsStep()
    {
    }

    protected internal virtual void FrameStep()
    {
    }

    protected internal virtual void AnimationStep()
    {
    }

    protected internal virtual void LateFrameStep()
    {
    }

    /// <summary>The world has ended; release what the collector would not.</summary>
    protected internal virtual void CloseStep()
    {
    }
}
