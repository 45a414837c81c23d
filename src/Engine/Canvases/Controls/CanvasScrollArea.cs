namespace Ridgeline.Engine.Canvases;

/// <summary>Clips its branch, and moves a taller content up and down. The content's anchors and pivot lie at its top.</summary>
public sealed class CanvasScrollArea : CanvasControl
{
    private const float UnitsPerNotch = 48f;

    public CanvasRect Content { get; set; } = null!;

    /// <summary>1 shows the top of the content and 0 its bottom.</summary>
    public float VerticalPosition
    {
        get => 1f - Scalar.Fraction(0f, Overhang, Content.AnchoredPosition.Y);
        set => ScrollTo((1f - value) * Overhang);
    }

    private float Overhang => MathF.Max(Content.Area.Height - Rect.Area.Height, 0f);

    protected override void Handle(PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.Wheel)
            ScrollTo(Content.AnchoredPosition.Y - pointer.Delta.Y * UnitsPerNotch);
        else if (pointer.Action == PointerAction.Drag && ToLocal(pointer.Position) - ToLocal(pointer.Position - pointer.Delta) is { } moved)
            ScrollTo(Content.AnchoredPosition.Y + moved.Y);
    }

    private void ScrollTo(float offset) =>
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = Scalar.Clamp(offset, 0f, Overhang) };
}
