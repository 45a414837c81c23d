using Ridgeline.Engine.Drawing;

namespace Ridgeline.Engine.Widgets;

/// <summary>How art meets an area of other proportions.</summary>
public enum Fit { Contain, Cover, Stretch }

/// <summary>
/// A box, a piece of art, or both, of which only a part may show: what images, loaders and graphs have in common. Each of them
/// is an element of its own kind, so that a view's image member never holds a loader or a graph.
/// </summary>
public abstract class PictureWidget : Widget
{
    public Art? Art { get; set; }

    /// <summary>Shown in place of the art.</summary>
    public Texture? Texture { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Amount { get; set => field = float.IsNaN(value) ? 0f : Scalar.Clamp01(value); } = 1f;

    internal FillDirection Direction { get; set; }
    internal Fit Fit { get; set; }

    /// <summary>Multiplies the art alone, where the tint also colours the box and the decoration.</summary>
    internal Colour Colour { get; set; } = Colour.White;

    private Fill Fill => new(Amount, Direction);

    private protected override void DrawBox(Painter painter)
    {
        if (Amount > 0f)
            painter.Box(Fill.IsRound ? Area : Fill.Of(Area), Box);
    }

    private protected override void DrawContent(Painter painter)
    {
        if (Texture is not null)
            painter.Sprite(new(Texture), Fitted(new(Texture.Width, Texture.Height)), Colour, Fill);
        else if (Art is not null)
            painter.Art(Art, Fitted(Art.Size), Colour, Fill);
    }

    private Rect Fitted(Vector2 natural)
    {
        if (Fit == Fit.Stretch)
            return Area;
        Vector2 ratio = Size / natural;
        Vector2 size = natural * (Fit == Fit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y));
        return new((Size - size) / 2f, size);
    }
}
