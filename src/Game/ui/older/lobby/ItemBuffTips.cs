/// <summary>Hangs a buff's caption beneath its slot.</summary>
public sealed class ItemBuffTips : Component
{
    public CanvasRect? tips;

    protected override void CreateStep() => tips?.AnchoredPosition = new(0f, -100f);
}
