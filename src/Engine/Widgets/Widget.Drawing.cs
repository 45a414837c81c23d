/*
 * Draws a widget and what it holds in one recursive pass over a shared painter. Draw sets the
 * transform, tint and modes, then paints the box, the decorations behind, the content and the
 * decorations in front. Subclasses supply DrawContent and can replace DrawBox. The painter's state
 * is saved first and restored on leaving, so nothing set here reaches the next widget.
 */
using Ridgeline.Engine.Drawing;

namespace Ridgeline.Engine.Widgets;

public abstract partial class Widget
{
    private static readonly BoxStyle NoBox = new();

    private readonly List<Widget> behind = [];
    private readonly List<Widget> front = [];

    public float Alpha { get; set; } = 1f;

    /// <summary>Multiplies the colours of the widget and of all that it holds.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public bool Greyed { get; set; }

    /// <summary>Painted beneath whatever else the widget shows.</summary>
    internal BoxStyle Box { get; set; } = NoBox;

    internal bool Clips { get; set; }
    internal bool IsAdditive { get; set; }

    internal void Decorate(Widget decoration, bool inFront)
    {
        (inFront ? front : behind).Add(decoration);
        decoration.Holder = this;
    }

    internal void Draw(Painter painter)
    {
        // Capped only after the group's share is in: 1.5 in a group at 0.5 gives 0.75.
        float alpha = Alpha * (Group?.Alpha ?? 1f);
        if (!IsShown || alpha <= 0f)
            return;
        using Painter.Saved saved = painter.Save();
        painter.Transform(ToHolder);
        painter.Tint(Tint with { A = Tint.A * MathF.Min(alpha, 1f) });
        if (Greyed)
            painter.UseGrey();
        if (IsAdditive)
            painter.UseAdditive();

        // Comes before the clip, which therefore cuts the content and both sets of decorations but
        // not the box.
        DrawBox(painter);
        if (Clips)
            painter.Clip(Area);
        DrawAll(painter, behind);
        DrawContent(painter);
        DrawAll(painter, front);
    }

    private protected static void DrawAll(Painter painter, List<Widget> widgets)
    {
        foreach (Widget widget in widgets)
            widget.Draw(painter);
    }

    /// <summary>
    /// Keeps the order of painting, back to front.
    /// </summary>
    private protected IEnumerable<Widget> Decorated(IEnumerable<Widget> content) => behind.Concat(content).Concat(front);

    private protected virtual void DrawBox(Painter painter) => painter.Box(Area, Box);

    private protected virtual void DrawContent(Painter painter)
    {
    }
}
