namespace Ridgeline.Engine.Widgets;

/// <summary>
/// Fills its child "bar" by its value, or an upright "bar_v" from the bottom, and keeps its child "grip" on the end of the fill.
/// </summary>
public class Slider : Panel
{
    public const float Maximum = 100f;

    private PictureWidget? bar;
    private Widget? grip;
    private bool isUpright;

    public Slider() => (IsSolid, Changed) = (true, new(this));

    /// <summary>Raised when a finger changes the value, and never when code does.</summary>
    public WidgetEvent Changed { get; }

    public float Value
    {
        get;
        set
        {
            field = Scalar.Clamp(value, 0f, Maximum);
            Show();
        }
    }

    private Rect Track => bar is null ? Area : new(bar.Position, bar.Size);

    internal override bool OnDragged(Press press)
    {
        Vector2 along = (StageToLocal(press.Position) - Track.Min) / Track.Size;
        float before = Value;
        Value = (isUpright ? 1f - along.Y : along.X) * Maximum;
        if (Value != before)
            Changed.Raise();
        return true;
    }

    private protected override void OnBuilt(DataNode construction)
    {
        isUpright = FindChild("bar_v") is not null;
        (bar, grip) = (FindChild(isUpright ? "bar_v" : "bar") as PictureWidget, FindChild("grip"));
        if (isUpright)
            bar?.Direction = Drawing.FillDirection.Up;
        Show();
    }

    private protected override void OnResized(Vector2 growth)
    {
        base.OnResized(growth);
        Show();
    }

    private void Show()
    {
        float share = Value / Maximum;
        bar?.Amount = share;
        if (isUpright)
            grip?.Y = Track.Max.Y - Track.Height * share - grip.Height / 2f;
        else
            grip?.X = Track.X + Track.Width * share - grip.Width / 2f;
    }
}
