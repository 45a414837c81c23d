/// <summary>
/// Data of one shot, passed to hit and death handling along with the shot's round.
/// </summary>
public sealed class ShootData
{
    public int round;
}
