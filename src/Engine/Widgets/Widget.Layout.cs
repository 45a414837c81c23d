namespace Ridgeline.Engine.Widgets;

public abstract partial class Widget
{
    /// <summary>Of the top left corner in the parent, whatever the pivot.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Size
    {
        get;
        set
        {
            Vector2 growth = value - field;
            if (growth == Vector2.Zero)
                return;
            field = value;
            OnResized(growth);
        }
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The point that it scales and turns about, as a fraction of its size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Added to the position. Transitions move widgets by this, so they never fight the anchors or the game.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>The box round it in screen pixels from the bottom left, as touches are given.</summary>
    public Rect ScreenBounds
    {
        get
        {
            Vector2 a = WidgetStage.Current.ToScreen(LocalToStage(Vector2.Zero));
            Vector2 b = WidgetStage.Current.ToScreen(LocalToStage(Size));
            return new(Vector2.Min(a, b), Vector2.Abs(b - a));
        }
    }

    /// <summary>The point of the holder, as a fraction of its size, that the same point of this widget keeps its distance from.</summary>
    internal Vector2 Anchor { get; set; }

    /// <summary>The share of the holder's growth that this widget grows by.</summary>
    internal Vector2 Stretch { get; set; }

    /// <summary>The position, counted from the anchor.</summary>
    internal Vector2 Offset
    {
        get => Position - Anchor * (HolderSize - Size);
        set => Position = value + Anchor * (HolderSize - Size);
    }

    /// <summary>The size in terms of the holder's. Setting it keeps the offset.</summary>
    internal Extent Extent
    {
        get => new(Stretch, Size - Stretch * HolderSize);
        set
        {
            Vector2 offset = Offset;
            Stretch = value.Share;
            Size = value.Share * HolderSize + value.Units;
            Offset = offset;
        }
    }

    private protected Rect Area => new(Vector2.Zero, Size);

    private Vector2 HolderSize => Holder?.Size ?? Vector2.Zero;

    private Matrix3x2 ToHolder =>
        Matrix3x2.CreateScale(Scale, Pivot * Size) *
        Matrix3x2.CreateRotation(Rotation * Scalar.ToRadians, Pivot * Size) *
        Matrix3x2.CreateTranslation(Position + Shift + (Group?.Shift ?? Vector2.Zero));

    private Matrix3x2 ToStage => Holder is null ? ToHolder : ToHolder * Holder.ToStage;

    public Vector2 LocalToStage(Vector2 point) => Vector2.Transform(point, ToStage);

    public Vector2 StageToLocal(Vector2 point) => Undo(ToStage, point);

    /// <summary>Takes the stage's size, and from then on grows and shrinks with its parent.</summary>
    public void FillStage() => (Anchor, Stretch, Size) = (Vector2.Zero, Vector2.One, WidgetStage.Current.Size);

    /// <summary>
    /// Lies over a widget of the same holder, and goes on doing so as the holder grows and shrinks with the window, since it takes
    /// that widget's anchor and stretch along with its place and size. Nothing happens for a widget of another holder.
    /// </summary>
    public void Cover(Widget other)
    {
        if (other.Holder != Holder || other == this)
            return;
        (Anchor, Stretch) = (other.Anchor, other.Stretch);
        Size = other.Size;
        Position = other.Position;
    }

    /// <summary>Moves to the middle of its parent, or of the stage while it has none, and stays there.</summary>
    public void Centre() => Pin(new(0.5f), Vector2.Zero);

    /// <summary>
    /// Keeps its own point at <paramref name="anchor"/> (a fraction of its size) this far from the same point of its parent, or of
    /// the stage while it has none, however either grows: (0.5, 0) and a margin keep it centred below the top edge.
    /// </summary>
    public void Pin(Vector2 anchor, Vector2 offset) =>
        (Anchor, Position) = (anchor, offset + anchor * ((Holder?.Size ?? WidgetStage.Current.Size) - Size));

    private protected virtual void OnResized(Vector2 growth)
    {
        foreach (Widget part in Parts)
        {
            part.Position += part.Anchor * (Vector2.One - part.Stretch) * growth;
            part.Size += part.Stretch * growth;
        }
    }

    /// <summary>Not a number, and so inside nothing, when the widget is scaled to nothing.</summary>
    private static Vector2 Undo(Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;
}
