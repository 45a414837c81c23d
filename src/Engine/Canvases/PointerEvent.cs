namespace Ridgeline.Engine.Canvases;

/// <summary>A press selects its object, which then hears <c>Selected</c> every frame until the next press.</summary>
public enum PointerAction { Enter, Exit, Down, Up, Click, DragBegin, Drag, DragEnd, Select, Selected, Wheel }

/// <summary>In screen pixels from the bottom left. For the wheel, the delta's y is in notches.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, Vector2 Delta = default);

/// <summary>A component that hears the pointer on its object's graphic, and on those of descendants that hear nothing.</summary>
public interface IPointerListener
{
    void OnPointer(PointerEvent pointer);
}
