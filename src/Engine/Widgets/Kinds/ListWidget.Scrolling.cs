/*
 * Scrolls the list by moving `offset` toward or onto `goal`. Drags and plain jumps set both at
 * once, while the wheel, a release and animated calls set only `goal` and let the stage call
 * `Advance` until the two meet. Both ways end in `MoveTo`, which has `Arrange` place the items and
 * then raises `Scrolled`.
 */
using Ridgeline.Engine.Drawing;

namespace Ridgeline.Engine.Widgets;

public sealed partial class ListWidget : IStageAnimation
{
    /// <summary>Lengths under this count as none, so that rounding never brings an item into view.</summary>
    private const float Slack = 0.5f;

    private const float DragThreshold = 8f;
    private const float GlidePerSecond = 14f;
    private const float FlingSeconds = 0.2f;
    private const float ScrollBarWidth = 4f;
    private static readonly Colour ScrollBarColour = Colour.White with { A = 0.3f };

    private float offset;

    /// <summary>The offset that the list glides to.</summary>
    private float goal;

    /// <summary>Raised whenever the items have moved, whether a finger, the wheel or code moved them.</summary>
    public WidgetEvent Scrolled { get; }

    internal bool Scrolls
    {
        get;
        set => field = Clips = IsSolid = value;
    }

    /// <summary>Each item fills the list, and the list comes to rest on one.</summary>
    internal bool IsPaged { get; set; }

    private float ScrollRange => Scrolls ? MathF.Max(ContentLength - ViewLength, 0f) : 0f;

    /// <summary>
    /// `StartOf(Count)` counts a gap after the last item too, so one is taken off. An empty list
    /// gives `-Gap`, which `ScrollRange` raises to 0.
    /// </summary>
    private float ContentLength => StartOf(Count) - Gap;

    /// <summary>Scrolls no further than it takes to show the whole item.</summary>
    public void ScrollToView(int index, bool animate = false)
    {
        if (IsDisposed)
            return;
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
        // With a view of 100, items of 40, a gap of 10 and offset 0, item 2 spans 100 to 140, so
        // the list moves to 40. The outer minimum lets the start win when an item is longer than
        // the view.
        float wanted = MathF.Min(MathF.Max(offset, StartOf(index + 1) - Gap - ViewLength), StartOf(index));
        if (animate)
            GlideTo(wanted);
        else
            JumpTo(wanted);
    }

    bool IStageAnimation.Advance(float seconds)
    {
        if (IsDisposed)
            return false;
        // The exponential makes the glide independent of frame rate, and the snap within `Slack`
        // lets it end.
        MoveTo(MathF.Abs(goal - offset) < Slack ? goal : Scalar.Mix(goal, offset, MathF.Exp(-GlidePerSecond * seconds)));
        return offset != goal;
    }

    internal override bool OnWheel(float notches)
    {
        if (ScrollRange <= 0f)
            return false;
        // Counts from `goal`, not `offset`, so that notches during a glide add up.
        GlideTo(goal - (IsPaged ? MathF.Sign(notches) : notches) * Stride);
        return true;
    }

    internal override bool OnDragged(Press press)
    {
        // The threshold applies only until this list holds the drag.
        if (press.Dragged != this && (ScrollRange <= 0f || MathF.Abs(Along(press.Position - press.Start)) < DragThreshold))
            return false;
        JumpTo(offset - Along(press.Delta));
        return true;
    }

    internal override void OnDropped(Press press)
    {
        float fling = -Along(press.Velocity) * FlingSeconds;
        // Half a stride at most, so a paged fling passes no more than one page.
        GlideTo(offset + (IsPaged ? Scalar.Clamp(fling, -Stride / 2f, Stride / 2f) : fling));
    }

    private protected override void DrawContent(Painter painter)
    {
        base.DrawContent(painter);
        if (IsPaged || ScrollRange <= 0f)
            return;
        Vector2 across = Vector2.One - Axis;
        float share = ViewLength / ContentLength;
        // At full scroll the bar's far end meets the view's end.
        Vector2 corner = Axis * offset * share + across * (Size - new Vector2(ScrollBarWidth));
        painter.Box(new(corner, Axis * ViewLength * share + across * ScrollBarWidth), ScrollBarColour, ScrollBarWidth);
    }

    private float StartOf(int index)
    {
        if (IsVirtual)
            return index * Stride;
        float start = 0f;
        for (int before = 0; before < index; before++)
            start += Along(Children[before].Size) + Gap;
        return start;
    }

    private void GlideTo(float wanted)
    {
        goal = Scalar.Clamp(IsPaged ? MathF.Round(wanted / Stride) * Stride : wanted, 0f, ScrollRange);
        WidgetStage.Current.Animate(this);
    }

    private void JumpTo(float wanted)
    {
        goal = Scalar.Clamp(wanted, 0f, ScrollRange);
        MoveTo(goal);
    }

    private void MoveTo(float next)
    {
        if (next == offset)
            return;
        // `Arrange` reads `offset`, so it must be set first.
        offset = next;
        Arrange();
        Scrolled.Raise();
    }
}
