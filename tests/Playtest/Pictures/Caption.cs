/*
 * Writes a tile's text over its picture as an overlay, starting 6 across and 4 down from the
 * corner, with a black outline.
 */
using Ridgeline.Engine.Drawing;

namespace Ridgeline.Playtest.Pictures;

/// <summary>Names a tile in its top left corner.</summary>
internal sealed class Caption(string text) : IOverlay
{
    public int Order => int.MaxValue;

    public void Draw(OverlayList list)
    {
        Painter painter = new();
        painter.Begin(list, 1f);
        TextLayout layout = new(text, new() { Size = 14f, Outline = Colour.Black });
        layout.Draw(painter, new(new(6f, 4f), layout.Size));
    }
}
