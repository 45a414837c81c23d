/*
 * ShowStart places the element at from; VerticalTween's runs then change only its y.
 */
namespace mirta;

/// <summary>Moves between two given heights.</summary>
public sealed class TweenMoveRectTransformY : VerticalTween
{
    public TweenMoveRectTransformY() => from = to = Vector2.One;

    protected override void ShowStart() => rectTrans.AnchoredPosition = from;
}
