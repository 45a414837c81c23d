using Ridgeline.Engine.Drawing;

namespace mirta;

/// <summary>An invisible area that takes the pointer.</summary>
public sealed class NoDrawingRayCast : CanvasGraphic
{
    protected override void Draw(Painter painter, Rect area)
    {
    }
}
