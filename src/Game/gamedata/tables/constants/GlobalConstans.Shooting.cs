/*
 * Settings for bullets, aiming, the movement of the scope and the feel of the joystick. Most are
 * constants, but the sensitivities and the fire magnification are properties, and those that
 * depend on the control mode ask ContrastTest at every read. A change of mode therefore takes
 * effect at the next read, unless a caller has kept the old value.
 */
namespace Mirta;

public static partial class GlobalConstans
{
    public const float BulletFlySpeed = 40;
    public const float SniperRaycastLen = 2000;
    public const float ShotGunRaycastLen = 1000;
    public const int SniperThroughNum = 2;
    public const float ShotgunRadius = 0.5f;
    public const float ShotgunBulletSpreadSpeed_Normal = 2;
    public const float ShotgunBulletSpreadSpeed_LastShoot = 0.07f;
    public const float ShotgunMissBulletMoveTime = 0.5f;
    public const float SniperMissBulletMoveTime = 0.05f;
    public const float ShootTargetBulletMoveTime = 5;
    public const float AimTiming = 1000;
    public const float ContinueShootStepTime = 2;
    public const int FrameInterval = 3;
    public const float gunIdleAniDelay = 0.1f;
    public const float CameraScaleTime = 0.2f;
    public const float LookEnemyTime = 2;
    public const float TouchScreenCameraMaxFov = 40;
    public const float TouchScreenCameraFovDuringExpand = 0.25f;
    public const float TouchScreenCameraFovDuringRecovery = 0.1f;

    public const float MirrorScale = 1.1f;
    public const float MirrorScaleTime = 0.1f;
    public const float MirrorScaleTimeRecovery = 0.2f;
    public const float MirrorMoveTime = 0.1f;
    /// <summary>
    /// The bounds from here to MirrorMoveBackY_max come in pairs, minimum first, and are whole
    /// numbers. Keep the minimum below the maximum when changing either.
    /// </summary>
    public const int MirrorMoveX_min = -20;
    public const int MirrorMoveX_max = 20;
    public const int MirrorMoveY_min = 80;
    public const int MirrorMoveY_max = 100;
    public const int MirrorMoveBackX_min = -3;
    public const int MirrorMoveBackX_max = 3;
    public const int MirrorMoveBackY_min = 5;
    public const int MirrorMoveBackY_max = 8;
    public const float MirrorMoveTimeBack = 0.1f;
    public const float MirrorMoveTimeRecovery = 0.2f;
    public const float MirrorRotateTime = 0.1f;
    public const float MirrorRotateTimeRecovery = 0.2f;
    public const int MirrorRotateAngle_min = -10;
    public const int MirrorRotateAngle_max = 10;

    public const float JoystickSensitivity_sniper_ImmobilityRadius = 5;
    /// <summary>
    /// Here "max" goes with the smaller number: 3 belongs to the speed factor 1, and the "min"
    /// value 20 to the factor 0.5. Code that interpolates between them must allow for the falling
    /// order.
    /// </summary>
    public const float Resistance_Time_move_max_fovSc = 3;
    public const float Resistance_Time_speed_max_Sc = 1;
    public const float Resistance_Time_move_min_fovSc = 20;
    public const float Resistance_Time_speed_min_Sc = 0.5f;
    public const float Resistance_Time_move = 4;
    public const float Resistance_Time_stop = 0.1f;
    public const float StartResistanceDistance = 0.1f;
    /// <summary>
    /// A Vector3 cannot be a constant, hence the read-only field.
    /// </summary>
    public static readonly Vector3 GuideShooterRotation = Vector3.Zero;

    public static float JoystickSensitivity_no_sniper => 0.02f;
    /// <summary>
    /// The two modes differ by a factor of about 33, so a value tuned in one says nothing about the
    /// other. In both it must stay above JoystickSensitivity_sniper_min: 1 against 0.23, and 0.03
    /// against 0.007.
    /// </summary>
    public static float JoystickSensitivity_sniper_max => IsHorizontal ? 1 : 0.03f;
    public static float JoystickSensitivity_sniper_min => IsHorizontal ? 0.23f : 0.007f;
    public static float JoystickSensitivity_sniper_TouchScreen => IsHorizontal ? 1.5f : 0.04f;
    public static float WeaponFireMagnification => IsHorizontal ? 2 : 1;

    /// <summary>
    /// Kept as a property so that it is evaluated anew each time; a static read-only field would
    /// hold the mode found when the class was initialised.
    /// </summary>
    private static bool IsHorizontal => kalvo.ContrastTest.IsOperationModelHorizontal;
}
