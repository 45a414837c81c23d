namespace mirta;

/// <summary>Moves from where the element was placed by the offset's y.</summary>
public sealed class TweenMoveRectTransformOffset : VerticalTween
{
    public Vector2 offset;

    protected override void ShowStart() => (from, to) = (rectTrans.AnchoredPosition, rectTrans.AnchoredPosition + offset);
}
