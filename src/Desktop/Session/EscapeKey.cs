using Ridgeline.Engine.Widgets;

namespace Ridgeline.Desktop.Session;

/// <summary>What Esc presses in the menus. A popup's mask hides what lies beneath it, so only the top one's buttons are in reach.</summary>
public static class EscapeKey
{
    /// <summary>A close button, else a cancel button, else the back button; null when the player could press none of them.</summary>
    public static Widget? FindButton()
    {
        List<Widget> shown = [.. WidgetStage.Current.Root.Descendants().Where(widget => widget.IsOnScreen)];
        return shown.FindLast(widget => widget is Common.UI_CommonClose && widget.CanBePressed)
            ?? shown.FindLast(widget => widget.Name == "btn_cancel" && widget.CanBePressed)
            ?? shown.FindLast(widget => widget is Common.UI_BackBtn { m_icon.Page: 0 } && widget.CanBePressed);
    }
}
