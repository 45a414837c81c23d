/*
 * Holds a row of table 20, from which GamePredata.InitData copies the crosshair, camera range and
 * shotgun settings.
 */
namespace kalvo;

/// <summary>Game-wide settings; only row 1 is used.</summary>
[Table(20)]
public sealed class GameConfigDefine
{
    public int id;
    /// <summary>
    /// Turned into a vector by InitData, as the table format has no vector kind.
    /// </summary>
    public List<float> CrosshairPosition = [];
    public List<float> CrosshairRotation = [];
    public List<float> CrosshairScale = [];
    /// <summary>
    /// Minimum, then maximum; InitData needs both.
    /// </summary>
    public List<float> CameraHorizontalFreeRange = [];
    public List<float> CameraVerticalFreeRange = [];
    public float EyeCamReadyFOV;
    public float EyeCamReadyPosZ;
    public List<float> HumanRotRatio = [];
    public float BulletFlyRatio;
    public float ShootingPreparationSpeed;
    public float ShootingFocusDelay;
    public float ShootingFocusDuration;
    public int ShotgunShrapnels;
    public float ShotgunRange;
    public float ShotgunSensitivity;
    public float CsGunSensitivity;
}
