public sealed class TargetManager
{
    public ShootMediator mediator = null!;

    public static TargetManager? Instance { get; set; }

    public void SetLevelState(LevelState levelState)
    {
    }
}
