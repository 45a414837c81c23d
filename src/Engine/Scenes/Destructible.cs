using System.Diagnostics.CodeAnalysis;

namespace Ridgeline.Engine.Scenes;

/// <summary>A scene object or a component. Once destroyed it counts as absent, yet stays readable and usable as a key.</summary>
public abstract class Destructible
{
    private static int lastId;

    /// <summary>Unique, and never 0.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    protected internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this frame, or of the first frame after so many game seconds.</summary>
    public void Destroy(float afterSeconds = 0f) => World.Current.Objects.DestroyLater(this, afterSeconds);

    public abstract void DestroyNow();
}

public static class Liveness
{
    /// <summary>The one test for presence: not null and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Destructible? thing) => thing is { IsDestroyed: false };

    /// <summary>Null for what is destroyed, so that <c>?.</c> and <c>??</c> treat it as absent.</summary>
    public static T? IfAlive<T>(this T? thing) where T : Destructible => thing.IsAlive() ? thing : null;
}
