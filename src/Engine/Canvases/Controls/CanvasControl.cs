namespace Ridgeline.Engine.Canvases;

/// <summary>Something the player works with the pointer. While it is not interactable it is grey and deaf.</summary>
public abstract class CanvasControl : CanvasElement, IPointerListener
{
    public bool Interactable { get; set; } = true;

    void IPointerListener.OnPointer(PointerEvent pointer)
    {
        if (Interactable)
            Handle(pointer);
    }

    protected abstract void Handle(PointerEvent pointer);
}
