/// <summary>Moves a full-screen panel's edges clear of a cut-out in the screen.</summary>
public sealed class FullScreenAdapter : Component
{
    public float topOffset = -44f;
    public float bottomOffset;

    protected override void StartStep()
    {
        if (Get<CanvasRect>() is { } trans && Screen.SafeHeight < Screen.Height)
            trans.SetVerticalOffsets(bottomOffset, topOffset);
    }
}
