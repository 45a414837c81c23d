/// <summary>
/// Plays an effect and carries a flag for pooled use; the caller of PlayEffOnly decides about
/// automatic stopping.
/// </summary>
public sealed class DelayDisable : Component
{
    public bool usePool;

    public void PlayEffOnly(bool needAutoStop)
    {
    }
}
