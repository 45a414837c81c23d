/*
 * Keeps settings from the game configuration row in ready-to-use types. InitData copies them once
 * the tables are loaded and must run before they are read; until then they hold zeros. It leaves
 * the two scope limits alone, since they are set per battle.
 */
using kalvo;

/// <summary>Game-wide presets, copied out of the tables once they are loaded.</summary>
public sealed class GamePredata : Singleton<GamePredata>
{
    public const int ConfigRow = 1;

    public TransformCross CrosshairTrans;
    public FloatRange CameraHorizontalFreeRange;
    public FloatRange CameraVerticalFreeRange;

    /// <summary>Set by the arm controller of each battle, as is <see cref="ScopeFOVMin"/>.</summary>
    public float ScopeFOVMax;

    public float ScopeFOVMin;
    public int ShotgunShrapnels;
    public float ShotgunRange;
    public float ShotgunSensitivity;
    public float CsGunSensitivity;

    public void InitData()
    {
        // Without row 1 the lookup yields no config, and the next statement throws.
        GameConfigDefine config = DataManager.Instance.csvData.GetGameConfigByid(ConfigRow)!;
        CrosshairTrans = new(
            mirta.Utils.GetVector3(config.CrosshairPosition),
            mirta.Utils.GetVector3(config.CrosshairRotation),
            mirta.Utils.GetVector3(config.CrosshairScale));
        // Entry 0 is the minimum and entry 1 the maximum; a shorter list throws an
        // ArgumentOutOfRangeException.
        CameraHorizontalFreeRange = new(config.CameraHorizontalFreeRange[0], config.CameraHorizontalFreeRange[1]);
        CameraVerticalFreeRange = new(config.CameraVerticalFreeRange[0], config.CameraVerticalFreeRange[1]);
        ShotgunShrapnels = config.ShotgunShrapnels;
        ShotgunRange = config.ShotgunRange;
        ShotgunSensitivity = config.ShotgunSensitivity;
        CsGunSensitivity = config.CsGunSensitivity;
    }
}
