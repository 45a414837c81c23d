/// <summary>
/// Receives countdown updates as a time and a progress value, both supplied by the caller.
/// </summary>
public sealed class GameCountDown : Component
{
    public void OnCountDown(float time, float progress)
    {
    }
}
