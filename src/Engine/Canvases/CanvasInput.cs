/*
 * Once per input step, finds the topmost graphic under the pointer and climbs from it to the
 * nearest object with a listener. That object gets hover and wheel events, while a finger's events
 * go to the object it first pressed, wherever it moves later. Hover, press and selection persist
 * between steps, so the order within a step decides who hears what.
 */
namespace Ridgeline.Engine.Canvases;

/// <summary>Turns the first finger and the mouse into pointer events for the canvases.</summary>
public sealed class CanvasInput : WorldService
{
    private const float DragPixels = 8f;

    private SceneObject? hovered;
    private SceneObject? pressed;
    /// <summary>
    /// The touch as it began, kept for its finger and starting position; null when no press is
    /// being followed.
    /// </summary>
    private Touch? press;
    private bool isDragging;

    public static CanvasInput Current => World.Current.Service<CanvasInput>();

    /// <summary>The first finger that is not merely steering, else the mouse; null while there is neither.</summary>
    public static Vector2? Pointer => InputState.Current.FirstPointingTouch?.Position ?? InputState.Current.Pointer;

    public SceneObject? Selected { get => field.IfAlive(); private set; }

    internal List<Canvas> Canvases { get; } = [];

    /// <summary>Every graphic that takes the pointer at a point of the screen, topmost first.</summary>
    public IEnumerable<CanvasGraphic> GraphicsAt(Vector2? screenPoint) =>
        Canvases.Count == 0 || screenPoint is null ? [] : Search(screenPoint.Value);

    protected internal override void InputStep()
    {
        if (Canvases.Count == 0)
            return;
        Vector2 position = Pointer ?? Vector2.Zero;
        // Only the first graphic counts, so one without a listener above it still blocks those
        // behind it.
        SceneObject? under = ListenerOf(GraphicsAt(Pointer).FirstOrDefault());
        if (under != hovered)
        {
            Tell(hovered, new(PointerAction.Exit, position));
            Tell(hovered = under, new(PointerAction.Enter, position));
        }

        if (InputState.Current.Wheel != 0f)
            Tell(under, new(PointerAction.Wheel, position, new(0f, InputState.Current.Wheel)));
        // Runs before Follow, so a newly pressed object first hears Selected in the next step.
        Tell(Selected, new(PointerAction.Selected, position));
        if (InputState.Current.FirstPointingTouch is { } touch)
            Follow(touch, under);
    }

    private static SceneObject? ListenerOf(CanvasGraphic? graphic) =>
        (graphic?.SceneObject.GetUpward<IPointerListener>() as Component)?.SceneObject;

    private static void Tell(SceneObject? target, PointerEvent pointer)
    {
        if (target is not { IsActive: true })
            return;
        // The array is a snapshot, so a listener may add or remove components while it is being
        // told.
        foreach (Component component in target.Components.Where(each => each is IPointerListener && each.IsRunning).ToArray())
            Log.Guard(pointer, ((IPointerListener)component).OnPointer);
    }

    /// <summary>
    /// The sort is stable and then reversed, so of two canvases with equal Order the later in the
    /// list comes first.
    /// </summary>
    private IEnumerable<CanvasGraphic> Search(Vector2 screenPoint) =>
        Canvases.OrderBy(canvas => canvas.Order).Reverse().SelectMany(canvas => canvas.GraphicsAt(screenPoint));

    private void Follow(Touch touch, SceneObject? under)
    {
        void Raise(PointerAction action) => Tell(pressed, new(action, touch.Position, touch.Delta));
        if (touch.Phase == TouchPhase.Began)
        {
            (press, pressed, Selected, isDragging) = (touch, under, under, false);
            Raise(PointerAction.Select);
            Raise(PointerAction.Down);
        }

        // Another finger cannot continue this press; it must begin one of its own.
        if (press is not { } start || start.FingerId != touch.FingerId)
            return;
        // From (100, 100), a move to (105, 106) is about 7.8 pixels and no drag; (106, 106) is
        // about 8.5 and starts one, which then lasts until the lift.
        if (!isDragging && Vector2.Distance(start.Position, touch.Position) > DragPixels)
        {
            isDragging = true;
            Raise(PointerAction.DragBegin);
        }

        if (isDragging && touch.Delta != Vector2.Zero)
            Raise(PointerAction.Drag);
        if (!touch.IsLifted)
            return;

        press = null;
        Raise(PointerAction.Up);
        // A touch lifted in any phase but Ended gives Up without Click. A drag that ends on the
        // pressed object still clicks, before DragEnd.
        if (touch.Phase == TouchPhase.Ended && under == pressed)
            Raise(PointerAction.Click);
        if (isDragging)
            Raise(PointerAction.DragEnd);
    }
}
