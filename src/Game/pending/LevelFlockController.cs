/// <summary>
/// Sets up a flock from its table row and a separately given bird count.
/// </summary>
public sealed class LevelFlockController : Component
{
    public void InitFlock(kalvo.BirdFlockDefine row, int birdCount)
    {
    }
}
