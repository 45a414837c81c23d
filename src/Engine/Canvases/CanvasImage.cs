using Ridgeline.Engine.Drawing;

namespace Ridgeline.Engine.Canvases;

/// <summary>A drawing, a styled box, or a drawing on a box.</summary>
public class CanvasImage : CanvasGraphic
{
    public Art? Art { get; set; }
    public BoxStyle? Box { get; set; }

    /// <summary>A second tint, which the colour that code and clips change leaves alone.</summary>
    public Colour Wash { get; set; } = Colour.White;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Amount { get; set => field = Scalar.Clamp01(value); } = 1f;

    public FillDirection Direction { get; set; }

    /// <summary>The pointer passes through wherever the drawing is more transparent than this.</summary>
    public float LeastTouchableAlpha { get; set; }

    public override bool Covers(Vector2 point) => base.Covers(point) && (LeastTouchableAlpha <= 0f || Art is null ||
        Art.AlphaAt(new Vector2(point.X - Rect.Area.X, Rect.Area.Max.Y - point.Y) / Rect.Area.Size) >= LeastTouchableAlpha);

    /// <summary>Takes the size that its drawing was made at.</summary>
    public void UseArtSize() => Rect.ExtraSize = Art?.Size ?? Rect.ExtraSize;

    protected internal override void Draw(Painter painter, Rect area)
    {
        using Painter.Saved saved = painter.Save();
        painter.Tint(Colour * Wash);
        Fill fill = new(Amount, Direction);
        if (Box is not null && Amount > 0f)
            painter.Box(fill.Of(area), Box);
        if (Art is not null)
            painter.Art(Art, area, Colour.White, fill);
    }
}
