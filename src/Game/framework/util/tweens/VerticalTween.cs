namespace mirta;

/// <summary>Moves a canvas element up or down. A run stops on its last frame's value, not on the end value.</summary>
public abstract class VerticalTween : RealTimeTween
{
    public Vector2 from;
    public Vector2 to;
    public Curve animationCurve = new(Vector2.Zero, Vector2.One);

    /// <summary>Runs back and forth until it is stopped.</summary>
    public bool forever;

    protected CanvasRect rectTrans => SceneObject.GetOrAdd<CanvasRect>();

    public void Stop() => mDoUpdate = false;

    protected override void Advance(float elapsed)
    {
        if (elapsed < during)
            rectTrans.AnchoredPosition = new(from.X, float.Lerp(from.Y, to.Y, ShareAt(animationCurve, elapsed)));
        else if (elapsed > during && forever)
            Begin(!mReverse);
        else if (elapsed > during)
            Stop();
    }
}
