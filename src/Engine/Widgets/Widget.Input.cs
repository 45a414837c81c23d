namespace Ridgeline.Engine.Widgets;

public abstract partial class Widget
{
    private WidgetEvent? clicked;
    private WidgetEvent? pressBegan;
    private WidgetEvent? pressEnded;
    private WidgetEvent? pressLeft;

    /// <summary>When false, touches pass through the widget and all that it holds.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>Takes the touches anywhere in its area, as a widget that someone listens to does anyway.</summary>
    public bool IsSolid { get; set; }

    /// <summary>A disabled widget is grey and untouchable.</summary>
    public bool Enabled
    {
        get => Touchable && !Greyed;
        set
        {
            (Touchable, Greyed) = (value, !value);
            OnStateChanged();
        }
    }

    /// <summary>Pressed and released on this widget or on one inside it.</summary>
    public WidgetEvent Clicked => clicked ??= new(this);

    public WidgetEvent PressBegan => pressBegan ??= new(this);

    /// <summary>Follows every <see cref="PressBegan"/>, wherever the finger is lifted.</summary>
    public WidgetEvent PressEnded => pressEnded ??= new(this);

    /// <summary>The finger that pressed it has slid off.</summary>
    public WidgetEvent PressLeft => pressLeft ??= new(this);

    /// <summary>A touch on its middle would reach it: it is on screen, touchable and not covered.</summary>
    public bool CanBePressed => WidgetStage.Current.HitTest(ScreenBounds.Centre)?.IsWithin(this) == true;

    public bool IsHovered { get; internal set => Change(ref field, value); }
    public bool IsPressed { get; internal set => Change(ref field, value); }

    private bool TakesTouches => IsSolid || clicked?.HasHandlers == true || pressBegan?.HasHandlers == true;

    /// <summary>Raises the click as a finger would, but silently: on this widget first, then on each ancestor.</summary>
    public void Click()
    {
        foreach (Widget widget in Lineage())
            widget.clicked?.Raise();
    }

    /// <summary>This widget and its holders, innermost first. A handler may take them apart while the list is in use.</summary>
    internal List<Widget> Lineage()
    {
        List<Widget> lineage = [];
        for (Widget? widget = this; widget is not null; widget = widget.Holder)
            lineage.Add(widget);
        return lineage;
    }

    internal bool Covers(Vector2 stagePoint) => Area.Contains(StageToLocal(stagePoint));

    internal Widget? HitTest(Vector2 pointInHolder)
    {
        if (!IsShown || !Touchable)
            return null;
        Vector2 point = Undo(ToHolder, pointInHolder);
        bool isInside = Area.Contains(point);
        if (Clips && !isInside)
            return null;
        return HitChild(point) ?? (isInside && TakesTouches ? this : null);
    }

    /// <summary>True when the widget has taken the press over, which then is no click.</summary>
    internal virtual bool OnDragged(Press press) => false;

    /// <summary>Called on the widget that took the press over.</summary>
    internal virtual void OnDropped(Press press)
    {
    }

    /// <summary>False leaves the wheel to the ancestors.</summary>
    internal virtual bool OnWheel(float notches) => false;

    private protected virtual Widget? HitChild(Vector2 point) => null;

    private protected virtual void OnStateChanged()
    {
    }

    private void Change(ref bool state, bool value)
    {
        if (state == value)
            return;
        state = value;
        OnStateChanged();
    }
}
