/*
 * Draws the countdown card over the whole stage and converts points between the card's units and
 * the screen. The constructor prepares the styles and text layouts once, and Draw then paints a
 * frame from the time shown and the state of the Skip button, both of which the caller keeps. The
 * stage is looked up at each use, so the card stays in the middle when the stage's size changes.
 */
using Ridgeline.Engine.Drawing;
using Ridgeline.Engine.Widgets;

namespace Ridgeline.Desktop.Sdk;

/// <summary>Paints the advertisement card. Its units are the stage's, counted from the middle of the window with y down.</summary>
internal sealed class AdCardPicture
{
    /// <summary>
    /// Used both for painting and for the card's hit test, so moving it moves the two together. It
    /// spans -96 to 96 across and 168 to 216 down, inside the panel's lower edge at 248.
    /// </summary>
    public static readonly Rect SkipButton = new(-96, 168, 192, 48);

    private const float EaseInSeconds = 0.15f;
    private const int DialTicks = 60;
    private const float DialRadius = 80f;

    private static readonly Rect Panel = new(-280, -248, 560, 496);
    /// <summary>
    /// Must stay below Panel, since static fields are initialised in the order they are written.
    /// </summary>
    private static readonly Rect Header = new(Panel.X, Panel.Y, Panel.Width, 56);
    private static readonly Vector2 DialCentre = new(0, -72);

    private readonly Colour ink = Theme.ColourNamed("ink");
    private readonly Colour line = Theme.ColourNamed("line");
    private readonly Colour action = Theme.ColourNamed("action");
    private readonly Painter painter = new();
    private readonly float seconds;
    private readonly BoxStyle panelStyle;
    private readonly BoxStyle buttonStyle;
    private readonly TextLayout label;
    private readonly TextLayout heading;
    private readonly TextLayout explanation;
    private readonly TextLayout skip;
    private readonly TextLayout[] figures;

    public AdCardPicture(float seconds)
    {
        this.seconds = seconds;
        Colour panel = Theme.ColourNamed("panel");
        panelStyle = new()
        {
            Fill = panel.Shaded(1.15f),
            FillTo = panel.Shaded(0.85f),
            Stroke = line,
            Radius = 12,
            Shadow = Colour.Black with { A = 0.55f },
            ShadowBlur = 40,
        };
        buttonStyle = new() { Fill = line.Shaded(1.08f), FillTo = line.Shaded(0.82f), Stroke = line.Shaded(1.45f), Radius = 8 };

        TextStyle body = new() { Colour = Theme.ColourNamed("text"), Align = Align.Centre };
        TextStyle quiet = body with { Colour = Theme.ColourNamed("quiet") };
        label = new("Advertisement", quiet with { Size = 16, Weight = Weight.SemiBold, Capitals = true, Spacing = 2.4f });
        heading = new("Your reward is on its way", body with { Size = 24, Weight = Weight.SemiBold });
        explanation = new("Nothing to sell you here. Wait for the countdown\nto collect it, or skip and go without.", quiet);
        skip = new("Skip", body with { Weight = Weight.Bold, Capitals = true, Spacing = 0.8f });
        TextStyle figure = body with { Size = 64, Weight = Weight.Bold };
        // One layout for each number the dial can show, with the number as its index: 5 seconds
        // give six, 0 to 5.
        figures = [.. Enumerable.Range(0, WholeSeconds(seconds) + 1).Select(number => new TextLayout(number.ToText(), figure))];
    }

    private static WidgetStage Stage => WidgetStage.Current;

    /// <summary>
    /// The inverse of FromScreen: half the stage's size moves the origin from the stage's corner to
    /// its middle.
    /// </summary>
    public static Vector2 ToScreen(Vector2 point) => Stage.ToScreen(Stage.Size / 2f + point);

    public static Vector2 FromScreen(Vector2 position) => Stage.ToStage(position) - Stage.Size / 2f;

    public void Draw(OverlayList list, float secondsShown, bool isOnSkip, bool isSkipHeld)
    {
        painter.Begin(list, Stage.Scale);
        painter.Fade(Scalar.Smooth(secondsShown / EaseInSeconds));
        // The backdrop is measured from the stage's corner, so it has to come before the move that
        // puts the origin in the middle for the rest.
        painter.Box(new(Vector2.Zero, Stage.Size), ink with { A = 0.92f });
        painter.Move(Stage.Size / 2f);

        painter.Box(Panel, panelStyle);
        label.Draw(painter, Header);
        painter.Box(new(Header.X, Header.Max.Y, Header.Width, 1), line);
        DrawDial(secondsShown);
        heading.Draw(painter, new(Panel.X, 48, Panel.Width, 32));
        explanation.Draw(painter, new(Panel.X, 88, Panel.Width, 56));
        DrawSkipButton(isOnSkip, isSkipHeld);
    }

    /// <summary>
    /// Rounds up, so 4.2 seconds left still reads 5 and 0 appears only when the time is up. Time
    /// past the end counts as 0, which keeps the index into the figures valid.
    /// </summary>
    private static int WholeSeconds(float seconds) => (int)MathF.Ceiling(MathF.Max(seconds, 0f));

    /// <summary>A scope's turret, whose marks light up as the time passes.</summary>
    private void DrawDial(float secondsShown)
    {
        Rect face = new(DialCentre - new Vector2(DialRadius - 16), new Vector2(2 * (DialRadius - 16)));
        painter.Box(face, ink with { A = 0.6f }, radius: DialRadius);
        figures[WholeSeconds(seconds - secondsShown)].Draw(painter, face);
        for (int tick = 0; tick < DialTicks; tick++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * tick / DialTicks);
            // With y down, tick 0 points straight up and tick 15 to the right, so the marks run
            // clockwise.
            Vector2 outward = new(sin, -cos);
            float length = tick % (DialTicks / 4) == 0 ? 22f : 11f;
            // The amount is the number of ticks elapsed less this one's index. Halfway through the
            // time it is 30 - tick: 1 for tick 29, 0 for tick 30, and below 0 for those still to
            // come.
            Colour colour = Colour.Mix(line, action, secondsShown / seconds * DialTicks - tick);
            painter.Line(DialCentre + outward * (DialRadius - 6), DialCentre + outward * (DialRadius - 6 + length), 3f, colour);
        }
    }

    private void DrawSkipButton(bool isHovered, bool isHeld)
    {
        painter.Box(SkipButton, buttonStyle);
        // A held button shows its dark tint only while the pointer is on it, just as a release
        // elsewhere does not skip.
        if (isHovered)
            painter.Box(SkipButton, isHeld ? Colour.Black with { A = 0.24f } : Colour.White with { A = 0.16f }, buttonStyle.Radius);
        skip.Draw(painter, SkipButton);
    }
}
