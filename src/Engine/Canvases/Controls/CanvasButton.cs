namespace Ridgeline.Engine.Canvases;

public sealed class CanvasButton : CanvasControl
{
    private const float PressedShade = 0.75f;

    public event Action? Clicked;

    /// <summary>For content: the method that a click calls on the nearest object, from this one up, that has it.</summary>
    public string Calls { get; set; } = "";

    public CanvasImage? Image => Get<CanvasImage>();

    protected override void Handle(PointerEvent pointer)
    {
        if (pointer.Action is PointerAction.Down or PointerAction.Up)
            Image?.Wash = Colour.White.Shaded(pointer.Action == PointerAction.Down ? PressedShade : 1f);
        if (pointer.Action != PointerAction.Click)
            return;

        Clicked?.Invoke();
        Transform? hearer = Calls.Length > 0 ? Transform : null;
        while (hearer is not null && !hearer.SceneObject.Send(Calls))
            hearer = hearer.Parent;
    }
}
