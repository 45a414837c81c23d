/// <summary>
/// Animated bird that can belong to a flock; levelFlock stays null for one without a flock.
/// </summary>
public sealed class BirdAnimatorController : AnimationPlayer
{
    public LevelFlockController? levelFlock;

    public void InitBird(int birdState, kalvo.BirdInfoDefine birdData)
    {
    }
}
