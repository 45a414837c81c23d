/*
 * Handles touches first, then hovering, then the wheel. A finger that comes down on a widget gets
 * a Press, kept by finger id until it is lifted, and its later touches go to that Press wherever
 * they are. The wheel follows the hovered lineage, so Hover has to run before it.
 */
namespace Ridgeline.Engine.Widgets;

/// <summary>Turns touches, the pointer and the wheel into the widgets' states and events.</summary>
internal sealed class StageInput(WidgetStage stage)
{
    private readonly Dictionary<int, Press> presses = [];
    private Widget? hovered;
    private List<Widget> hoveredLineage = [];

    public void Handle(InputState input)
    {
        for (int index = 0; index < input.Touches.Count; index++)
            Handle(input.Touches[index]);
        Hover(input.Pointer is { } pointer ? stage.HitTest(pointer) : null);
        if (input.Wheel != 0f)
            TurnWheel(input.Wheel);
    }

    private void Handle(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began && stage.HitTest(touch) is { } target)
        {
            presses[touch.FingerId] = new(target, stage.ToStage(touch.Position));
            presses[touch.FingerId].Begin();
        }

        if (!presses.TryGetValue(touch.FingerId, out Press? press))
            return;
        // Also runs for a touch that has just begun, with no movement yet.
        press.MoveTo(stage.ToStage(touch.Position));
        if (!touch.IsLifted)
            return;

        presses.Remove(touch.FingerId);
        // Settled before End raises its events, since their handlers may change what lies under
        // the finger. Sliding off and back still clicks, if nothing took the press over.
        bool isClick = touch.Phase == TouchPhase.Ended && press.Dragged is null && stage.HitTest(touch)?.IsWithin(press.Target) == true;
        press.End();
        if (isClick)
            Click(press.Target);
    }

    private void Click(Widget target)
    {
        if (stage.SoundsOn && target.Lineage().Exists(static widget => widget is Button))
            Log.Guard(stage.ButtonSound);
        target.Click();
    }

    private void Hover(Widget? target)
    {
        if (target == hovered)
            return;
        hoveredLineage.ForEach(static widget => widget.IsHovered = false);
        (hovered, hoveredLineage) = (target, target?.Lineage() ?? []);
        hoveredLineage.ForEach(static widget => widget.IsHovered = true);
    }

    private void TurnWheel(float notches)
    {
        // Innermost first, until one widget uses the turn.
        foreach (Widget widget in hoveredLineage)
        {
            if (widget.OnWheel(notches))
                return;
        }
    }
}
