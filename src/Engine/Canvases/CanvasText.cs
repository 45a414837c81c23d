/*
 * Draws a styled string in its rectangle, keeping the laid-out text between draws until the
 * string, style or wrapping width changes.
 */
using Ridgeline.Engine.Drawing;

namespace Ridgeline.Engine.Canvases;

public sealed class CanvasText : CanvasGraphic
{
    private (string Text, TextStyle Style, float Width, TextLayout Layout)? laidOut;

    /// <summary>
    /// Lets a press on a label reach the graphic behind it.
    /// </summary>
    public CanvasText() => TakesPointer = false;

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new() { Align = Align.Centre };
    public bool Wraps { get; set; }

    /// <summary>Starts at the top of its rectangle instead of lying in the middle.</summary>
    public bool FromTop { get; set; }

    public TextLayout Layout
    {
        get
        {
            // Infinite width when not wrapping means that resizing the rectangle does not force a
            // new layout.
            float width = Wraps ? Rect.Area.Width : float.PositiveInfinity;
            if (laidOut is not { } held || held.Text != Text || held.Style != Style || held.Width != width)
                laidOut = (Text, Style, width, new(Text, Style, width));
            return laidOut.Value.Layout;
        }
    }

    protected internal override void Draw(Painter painter, Rect area) =>
        Layout.Draw(painter, FromTop ? area with { Height = Layout.Size.Y } : area, Colour * Style.Colour);
}
