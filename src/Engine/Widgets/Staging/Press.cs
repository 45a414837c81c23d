namespace Ridgeline.Engine.Widgets;

/// <summary>One finger, from coming down on a widget until it is lifted. Its events go to that widget and to all its ancestors.</summary>
internal sealed class Press(Widget target, Vector2 start)
{
    private readonly List<Widget> lineage = target.Lineage();

    public Widget Target => target;
    public Vector2 Start { get; } = start;
    public Vector2 Position { get; private set; } = start;

    /// <summary>The last frame's movement.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Per second, evened out over the last few frames.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>The list or slider that has taken the press over.</summary>
    public Widget? Dragged { get; private set; }

    public void Begin()
    {
        foreach (Widget widget in lineage)
        {
            widget.IsPressed = true;
            widget.PressBegan.Raise();
        }
    }

    public void MoveTo(Vector2 position)
    {
        (Delta, Position) = (position - Position, position);
        if (Clock.RealDelta > 0f)
            Velocity = Vector2.Lerp(Velocity, Delta / Clock.RealDelta, 0.4f);

        foreach (Widget widget in lineage)
        {
            if ((Dragged ?? widget) == widget && !widget.IsDisposed && widget.OnDragged(this))
                Dragged = widget;
        }

        UpdatePressed();
    }

    public void End()
    {
        Dragged?.OnDropped(this);
        foreach (Widget widget in lineage)
        {
            widget.IsPressed = false;
            widget.PressEnded.Raise();
        }
    }

    private void UpdatePressed()
    {
        // A widget counts as pressed while one inside it does, even where that one reaches beyond it.
        bool isPressed = false;
        foreach (Widget widget in lineage)
        {
            isPressed |= Dragged is null ? widget.Covers(Position) : widget == Dragged;
            bool hasLeft = widget.IsPressed && !isPressed;
            widget.IsPressed = isPressed;
            if (hasLeft)
                widget.PressLeft.Raise();
        }
    }
}
