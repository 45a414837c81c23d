using Ridgeline.Engine.Drawing;

namespace Ridgeline.Engine.Canvases;

/// <summary>What an object of a canvas shows, and where it takes the pointer.</summary>
public abstract class CanvasGraphic : CanvasElement
{
    public Colour Colour { get; set; } = Colour.White;
    public bool TakesPointer { get; set; } = true;

    /// <param name="point">In the object's own space.</param>
    public virtual bool Covers(Vector2 point) => Rect.Area.Contains(point);

    protected internal abstract void Draw(Painter painter, Rect area);
}
