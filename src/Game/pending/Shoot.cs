/// <summary>
/// Exposes the shooter's transform, which must be assigned before it is read.
/// </summary>
public sealed class Shoot : Component
{
    public Transform mTranShooter = null!;
}
