using Ridgeline.Engine.Drawing;

namespace Ridgeline.Engine.Immediate;

/// <summary>
/// The tools' plain interface, in pixels from the top left. Each call places a control below the one before, or beside it in a
/// <see cref="Row"/>, and answers with what the player did to it in this frame. All tools share one column. A press or a turn of
/// the wheel on a control is the tools' alone: the game beneath does not hear of it.
/// </summary>
public sealed partial class Gui : WorldService, IOverlay, IPanel
{
    private const float Gap = 4f;
    private const float Padding = 8f;
    private const float DefaultFontSize = 14f;
    private const float PixelsPerNotch = 48f;

    private static readonly Colour Face = Colour.Parse("31445AE0");
    private static readonly Colour Well = Colour.Parse("0E141BD0");
    private static readonly Colour Accent = Colour.Parse("FFB020");

    private readonly List<Drawn> drawn = [];
    private readonly Painter painter = new();
    private Flow flow;
    private Rect? clip;

    public Gui()
    {
        World.Current.Service<RenderScene>().Overlays.Add(this);
        World.Current.Service<InputState>().AddPanel(this);
    }

    public static Gui Current => World.Current.Service<Gui>();

    /// <summary>Of texts, from here to the end of the frame.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <inheritdoc cref="Colour"/>
    public float FontSize { get; set; } = DefaultFontSize;

    /// <summary>The texts of this frame, each with its place.</summary>
    public IEnumerable<(string Text, Rect Area)> Texts => drawn.Select(each => (each.Text, each.Area));

    int IOverlay.Order => 200;

    /// <summary>Until it is disposed, controls go from left to right.</summary>
    public Scope Row() => Open(new() { Start = flow.Next, Next = flow.Next, IsRow = true }, null);

    /// <summary>
    /// Until it is disposed, controls go into a window of that size, which the wheel scrolls. A window that holds nothing keeps its
    /// place but is not drawn, so that it neither hides nor takes a press from the game beneath.
    /// </summary>
    public Scope Scroll(ref Vector2 position, Vector2 size)
    {
        Rect area = new(flow.Next, size);
        int backdrop = drawn.Count;
        Add(area, Well, "");
        if (PointerWithin(area, InputState.Current.Pointer))
            position.Y = MathF.Max(position.Y - InputState.Current.PanelWheel * PixelsPerNotch, 0f);
        return Open(new() { Start = area.Min - position, Next = area.Min - position }, area, drawn.Count > backdrop ? backdrop : null);
    }

    void IOverlay.Draw(OverlayList list)
    {
        painter.Begin(list, 1f);
        foreach (Drawn each in drawn)
        {
            using Painter.Saved saved = painter.Save();
            if (each.Clip is { } window)
                painter.Clip(window);
            painter.Box(each.Area, each.Fill, Gap);
            new TextLayout(each.Text, each.Style).Draw(
                painter, each.Area with { X = each.Area.X + Padding, Width = each.Area.Width - 2f * Padding });
        }
    }

    protected internal override void InputStep()
    {
        drawn.Clear();
        (flow, clip, Colour, FontSize) = (new() { Start = new(Gap), Next = new(Gap) }, null, Colour.White, DefaultFontSize);
        FollowFinger();
    }

    private Scope Open(Flow inner, Rect? window, int? backdrop = null)
    {
        Scope scope = new(this, flow, clip, window, backdrop);
        (flow, clip) = (inner, window ?? clip);
        return scope;
    }

    private Vector2 Measure(string text) => new TextLayout(text, new() { Size = FontSize }).Size + new Vector2(2f * Padding, Padding);

    private Rect Place(Vector2 size)
    {
        Rect area = new(flow.Next, size);
        flow.Extent = Vector2.Max(flow.Extent, area.Max - flow.Start);
        flow.Next += flow.IsRow ? new Vector2(size.X + Gap, 0f) : new Vector2(0f, size.Y + Gap);
        return area;
    }

    private void Add(Rect area, Colour fill, string text, Align align = Align.Left)
    {
        if (clip?.Intersect(area).Height is not 0f)
            drawn.Add(new(area, clip, fill, text, new() { Size = FontSize, Colour = Colour, Align = align, Outline = Colour.Black }));
    }

    public readonly struct Scope : IDisposable
    {
        private readonly Gui gui;
        private readonly Flow outer;
        private readonly Rect? outerClip;
        private readonly Rect? window;
        private readonly int? backdrop;

        internal Scope(Gui gui, Flow outer, Rect? outerClip, Rect? window, int? backdrop) =>
            (this.gui, this.outer, this.outerClip, this.window, this.backdrop) = (gui, outer, outerClip, window, backdrop);

        public void Dispose()
        {
            // Content scrolled out of sight still holds the window, so that the wheel can bring it back.
            if (backdrop is { } index && gui.drawn.Count == index + 1 && gui.flow.Extent == Vector2.Zero)
                gui.drawn.RemoveAt(index);
            Vector2 size = window?.Size ?? gui.flow.Extent;
            (gui.flow, gui.clip) = (outer, outerClip);
            gui.Place(size);
        }
    }

    internal struct Flow
    {
        public Vector2 Start, Next, Extent;
        public bool IsRow;
    }

    private readonly record struct Drawn(Rect Area, Rect? Clip, Colour Fill, string Text, TextStyle Style);
}
