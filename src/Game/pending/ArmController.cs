/// <summary>
/// Ties the first-person arm to its shooter and weapon. SetArmAnimator takes the grip point and aim
/// controller as arguments, so this class keeps no field for either.
/// </summary>
public sealed class ArmController : Component
{
    public Shooter? mShooter;

    public kalvo.FPSShooterWeapon shooterWeapon = null!;

    public static string GetWeaponSrc(int weaponId) => "";

    public void SetArmAnimator(int weaponID, Transform rightHandlePoint, AimController aimController)
    {
    }

    public void InitWeaponParts(int weaponID)
    {
    }

    public void OnExit()
    {
    }

    public void OnRelax()
    {
    }
}
