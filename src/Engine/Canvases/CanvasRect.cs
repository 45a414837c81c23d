namespace Ridgeline.Engine.Canvases;

/// <summary>
/// An object's rectangle on a canvas, with y running up. The anchors are fractions of the parent's rectangle; an authored
/// position counts from them, and the object follows when they move.
/// </summary>
public sealed class CanvasRect : Component
{
    private Vector2 followedAnchor;

    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Added to the span between the anchors; with both at one point it is the size itself.</summary>
    public Vector2 ExtraSize { get; set; } = new(100f);

    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY - followedAnchor;
        set => Transform.LocalPosition = new(followedAnchor + value, Transform.LocalPosition.Z);
    }

    /// <summary>In the object's own space.</summary>
    public Rect Area
    {
        get
        {
            Vector2 size = Get<Canvas>() is { IsRoot: true, InWorld: false } canvas
                ? canvas.Size
                : ParentArea.Size * (AnchorMax - AnchorMin) + ExtraSize;
            return new(-Pivot * size, size);
        }
    }

    private Rect ParentArea => Transform.Parent?.SceneObject.Get<CanvasRect>()?.Area ?? default;

    /// <summary>Sets how far the bottom and top edges lie above their anchors.</summary>
    public void SetVerticalOffsets(float bottom, float top)
    {
        ExtraSize = ExtraSize with { Y = top - bottom };
        AnchoredPosition = AnchoredPosition with { Y = float.Lerp(bottom, top, Pivot.Y) };
    }

    internal void FollowAnchors()
    {
        Vector2 anchored = AnchoredPosition;
        followedAnchor = ParentArea.Min + ParentArea.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        AnchoredPosition = anchored;
    }

    protected override void EnableStep() => FollowAnchors();

    protected override void LateFrameStep() => FollowAnchors();
}
