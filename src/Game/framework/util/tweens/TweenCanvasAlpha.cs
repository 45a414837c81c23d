namespace mirta;

/// <summary>Fades a group, which lets the pointer through once it has faded to nothing.</summary>
public sealed class TweenCanvasAlpha : RealTimeTween
{
    public float from = 1f;
    public float to = 1f;
    public Curve animationCurve = new(Vector2.Zero, Vector2.One);
    public FadeGroup? canvasGroup;

    private FadeGroup Group => canvasGroup ??= SceneObject.GetOrAdd<FadeGroup>();

    protected override void ShowStart() => (Group.Alpha, Group.BlocksPointer) = (from, from != 0f);

    protected override void Advance(float elapsed)
    {
        Group.Alpha = float.Lerp(from, to, ShareAt(animationCurve, elapsed));
        if (elapsed >= during)
            (mDoUpdate, Group.BlocksPointer) = (false, Group.Alpha != 0f);
    }
}
