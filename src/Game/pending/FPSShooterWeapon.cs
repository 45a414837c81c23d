/*
 * State of the first-person weapon: a timer flag, a visibility flag and a timer reset.
 */
namespace kalvo;

public sealed class FPSShooterWeapon : Component
{
    public bool isStartTimer, isShowGun;

    public void ResetTimer()
    {
    }
}
