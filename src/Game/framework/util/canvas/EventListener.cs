/*
 * Passes a pointer event to the callback field for its action, together with the object. Callers
 * fetch the listener with Get and then set the fields they need.
 */
using Handler = System.Action<Ridgeline.Engine.Scenes.SceneObject, Ridgeline.Engine.Canvases.PointerEvent>;

/// <summary>Hands each pointer event of its object to a callback.</summary>
public sealed class EventListener : Component, IPointerListener
{
    /// <summary>
    /// Plain fields: assigning with = drops the callbacks set before, while += keeps them.
    /// </summary>
    public Handler? onClick, onUp, onDown, onEnter, onExit, onSelect, onUpdateSelect, onDrag, onDragBegin, onDragEnd;

    public static EventListener Get(SceneObject target) => target.GetOrAdd<EventListener>();

    /// <summary>
    /// An action without a callback, or one not listed here, gives null and is passed over.
    /// </summary>
    void IPointerListener.OnPointer(PointerEvent pointer) => (pointer.Action switch
    {
        PointerAction.Click => onClick,
        PointerAction.Up => onUp,
        PointerAction.Down => onDown,
        PointerAction.Enter => onEnter,
        PointerAction.Exit => onExit,
        PointerAction.Select => onSelect,
        PointerAction.Selected => onUpdateSelect,
        PointerAction.Drag => onDrag,
        PointerAction.DragBegin => onDragBegin,
        PointerAction.DragEnd => onDragEnd,
        _ => null,
    })?.Invoke(SceneObject, pointer);
}
