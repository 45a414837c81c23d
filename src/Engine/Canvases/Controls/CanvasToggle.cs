namespace Ridgeline.Engine.Canvases;

public sealed class CanvasToggle : CanvasControl
{
    /// <summary>Raised by a click, not by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get; set; }

    /// <summary>Shown while it is on.</summary>
    public SceneObject? Mark { get; set; }

    protected override void LateFrameStep() => Mark?.SetActive(IsOn);

    protected override void Handle(PointerEvent pointer)
    {
        if (pointer.Action != PointerAction.Click)
            return;
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
