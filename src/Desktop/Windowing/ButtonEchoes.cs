namespace Ridgeline.Desktop.Windowing;

/// <summary>
/// X's input extension reports each change of a mouse button twice: once from the device itself and once from the pointer that the
/// device drives, both stamped with the moment of the change. Where the two reports of a press overlap the window library merges
/// them; but a window manager that holds the pointer for an instant to focus the window releases its reports only after the
/// device's, so a quick click arrives as two whole clicks. Of each pair of reports, the first is let through and the second is the
/// echo.
/// </summary>
public sealed class ButtonEchoes
{
    /// <summary>Reports still waiting for their twin; a twin that never comes (the other report went elsewhere) is forgotten.</summary>
    private const int MostAwaited = 64;

    /// <summary>Milliseconds of the server's clock after which an unmatched report is forgotten.</summary>
    private const uint LongestGap = 10_000;

    private readonly List<ButtonReport> awaited = [];

    /// <summary>True for the second report of a change whose first has been seen.</summary>
    public bool IsEcho(ButtonReport report)
    {
        awaited.RemoveAll(earlier => report.Time - earlier.Time is > LongestGap and < uint.MaxValue / 2);
        int twin = awaited.FindIndex(earlier => earlier.IsTwinOf(report));
        if (twin >= 0)
        {
            awaited.RemoveAt(twin);
            return true;
        }

        if (awaited.Count == MostAwaited)
            awaited.RemoveAt(0);
        awaited.Add(report);
        return false;
    }
}

/// <summary>A button's change as one device reported it.</summary>
/// <param name="Device">The device that reports: the one whose button changed, or the pointer that it drives.</param>
/// <param name="Source">The device whose button changed.</param>
/// <param name="Time">Milliseconds on the server's clock, which wraps.</param>
public readonly record struct ButtonReport(bool Pressed, int Button, int Device, int Source, uint Time)
{
    public bool IsFromSource => Device == Source;

    public bool IsTwinOf(ButtonReport other) =>
        (Pressed, Button, Source, Time) == (other.Pressed, other.Button, other.Source, other.Time) && IsFromSource != other.IsFromSource;
}
