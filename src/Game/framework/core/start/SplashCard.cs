/*
 * Draws a title, with an optional emblem above it, as an overlay that is registered from
 * EnableStep to DisableStep. Positions are in units of a 1280 by 720 design.
 */
using Ridgeline.Engine.Drawing;

/// <summary>The title in the middle of the screen. It needs neither tables nor interface packages, so it can show before them.</summary>
public sealed class SplashCard : Component, IOverlay
{
    private static readonly Vector2 DesignSize = new(1280f, 720f);

    public string Title = "";
    public TextStyle Style = new();
    public Art? Emblem;

    private readonly Painter painter = new();
    private TextLayout? title;

    public int Order => int.MinValue;

    public void Draw(OverlayList list)
    {
        Vector2 ratios = Screen.Size / DesignSize;
        // The smaller ratio keeps the whole design on screen: 1920 by 1440 gives 1.5 and 2, so the
        // scale is 1.5 and the centre lies at (640, 480).
        float scale = MathF.Min(ratios.X, ratios.Y);
        // Laid out on the first draw and kept, so a later change to Title or Style does not show.
        title ??= new(Title, Style);
        painter.Begin(list, scale);
        painter.Move(Screen.Size / scale / 2f);
        if (Emblem is not null)
            painter.Art(Emblem, new(-Emblem.Size.X / 2f, -Emblem.Size.Y, Emblem.Size.X, Emblem.Size.Y), Colour.White);
        title.Draw(painter, new(-title.Size.X / 2f, 0f, title.Size.X, title.Size.Y));
    }

    protected override void EnableStep() => World.Current.Service<RenderScene>().Overlays.Add(this);

    protected override void DisableStep() => World.Current.Service<RenderScene>().Overlays.Remove(this);
}
