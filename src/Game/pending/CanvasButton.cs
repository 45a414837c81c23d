/// <summary>
/// Clickable element of the canvas interface; Clicked is null until someone subscribes, so raising
/// it needs a null check.
/// </summary>
public sealed class CanvasButton : Component
{
    public float LeastTouchableAlpha;

    public Action? Clicked;
}
