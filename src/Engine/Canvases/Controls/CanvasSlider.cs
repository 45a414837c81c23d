namespace Ridgeline.Engine.Canvases;

/// <summary>A value that fills an image from left to right. Without a graphic of its own to take the pointer, it is only a bar.</summary>
public sealed class CanvasSlider : CanvasControl
{
    /// <summary>Raised by the pointer, not by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1f;
    public float Value { get => Scalar.Clamp(field, Min, Max); set; }
    public CanvasImage? Fill { get; set; }

    protected override void LateFrameStep() => Fill?.Amount = Scalar.Fraction(Min, Max, Value);

    protected override void Handle(PointerEvent pointer)
    {
        if (pointer.Action is not (PointerAction.Down or PointerAction.Drag) || ToLocal(pointer.Position) is not { } point)
            return;
        Value = Scalar.Mix(Min, Max, Scalar.Fraction(Rect.Area.X, Rect.Area.Max.X, point.X));
        Changed?.Invoke(Value);
    }
}
