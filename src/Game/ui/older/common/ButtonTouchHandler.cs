/// <summary>Shows a highlight while its object is pressed.</summary>
public sealed class ButtonTouchHandler : Component, IPointerListener
{
    public SceneObject go = null!;

    void IPointerListener.OnPointer(PointerEvent pointer)
    {
        if (pointer.Action is PointerAction.Down or PointerAction.Up)
            go.SetActive(pointer.Action == PointerAction.Down);
    }
}
