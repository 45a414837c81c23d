public sealed class ShootMediator
{
    public void OnGameOver()
    {
    }
}
