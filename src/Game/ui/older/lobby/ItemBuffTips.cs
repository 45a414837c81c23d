/// <summary>Hangs a buff's caption beneath its slot.</summary>
public sealed class ItemBuffTips : Component
{
    public ItemBuffController? itemBuff;
    public CanvasText? buffText;
    public CanvasRect? tips;

    /// <summary>Fades the caption.</summary>
    public FadeGroup? tweenalpha;

    /// <summary>Seconds the caption stays.</summary>
    public float tipsStopTime = 1f;

    protected override void CreateStep() => tips?.AnchoredPosition = new(0f, -100f);
}
