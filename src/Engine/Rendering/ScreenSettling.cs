namespace Ridgeline.Engine.Rendering;

/// <summary>
/// Tells when the screen has kept a new size long enough to be taken as having stopped changing: a window dragged through many
/// sizes settles once, at the last. Time is real, so that the rule holds at any frame rate.
/// </summary>
/// <param name="countsFirstSize">Whether the first size met is a change too, rather than where things start.</param>
public sealed class ScreenSettling(bool countsFirstSize)
{
    /// <summary>In real seconds.</summary>
    public const double SettledSeconds = 0.5;

    private Vector2 size;
    private double? changedAt;

    /// <summary>True once for each change of size, in the first call after the screen has kept it <see cref="SettledSeconds"/>.</summary>
    public bool HasJustSettled()
    {
        double now = Clock.MonotonicSeconds;
        if (Screen.Size != size)
        {
            changedAt = size == default && !countsFirstSize ? null : now;
            size = Screen.Size;
            return false;
        }

        if (changedAt is not { } since || now - since < SettledSeconds)
            return false;
        changedAt = null;
        return true;
    }
}
