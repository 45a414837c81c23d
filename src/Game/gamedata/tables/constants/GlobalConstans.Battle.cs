/*
 * Fixed settings of a battle: camera animation ids, tracking distances, time scales, and the
 * layout and movement of the pistol level. The constants are compiled into the code that uses
 * them, so an assembly that refers to them must be rebuilt after a change.
 */
namespace Mirta;

public static partial class GlobalConstans
{
    public const int TrackBulletPeirod1_CameraAnimID = 31;
    public const int TrackBulletPeirod1_1_CameraAnimID = 47;
    public const int TrackBulletPeirod2_CameraAnimID = 28;
    public const int TrackBulletPeirod2_0_CameraAnimID = 43;
    public const int TrackBulletPeirod2_1_CameraAnimID = 50;
    public const int TrackBulletPeirod3_CameraAnimID = 29;
    public const int TrackBulletPeirod3_0_CameraAnimID = 42;
    public const int TrackBulletPeirod3_1_CameraAnimID = 51;
    public const int TrackBulletPeirod3_2_CameraAnimID = 54;
    public const int TrackBulletPeirod3_3_CameraAnimID = 55;
    public const float TrackShootFailTime = 1;
    public const float TrackShootNearPos = 30;
    public const float TrackShootFarPos = 60;
    public const float EnemyDeadTimeScale = 0.2f;
    public const float LevelFailTimeScale = 0.7f;
    public const float KillCitizenLevelLose = 3;
    public const float SniperKillLevelLose = 3;
    public const float DarkEdgeDuration = 1;
    public const float DarkScreenDuration = 1.5f;

    /// <summary>
    /// Four row positions follow, PistolLevelRowPosZ_1 to _4, as many as this maximum. Raising it
    /// calls for a further position.
    /// </summary>
    public const int PistolLevelRowMax = 4;
    public const float PistolLevelWidth = 30;
    public const int PistolLevelWidthSectionCount = 10;
    public const float PistolLevelTargetFrontBackStep = 1;
    public const float PistolLevelMoveSpeedMin = 0.8f;
    public const float PistolLevelMoveSpeedMax = 1.2f;
    public const int PistolLevelMoveRate = 30;
    public const int PistolLevelLeftMoveRate = 50;
    /// <summary>
    /// The positions rise from 25 to 90 in uneven steps of 15, 20 and 30, so a row's position
    /// cannot be worked out from its number.
    /// </summary>
    public const float PistolLevelRowPosZ_1 = 25;
    public const float PistolLevelRowPosZ_2 = 40;
    public const float PistolLevelRowPosZ_3 = 60;
    public const float PistolLevelRowPosZ_4 = 90;

    /// <summary>
    /// The ids have gaps, so test for membership and not for a range: 10003 and 10008 lie between
    /// the first and the last but are not listed. Only the reference is read-only; the elements can
    /// still be overwritten.
    /// </summary>
    public static readonly int[] LieDownAnimalIDs = [10000, 10001, 10002, 10004, 10005, 10006, 10007, 10011, 10012, 10020];
}
