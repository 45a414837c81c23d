/*
 * Splits the recoil into a scaling, a move and a turn, each with times of its own; only the move
 * has a second leg back. The offsets and the angle are given as Min and Max pairs.
 */
namespace kalvo;

/// <summary>The crosshair's recoil, in seconds, screen units and degrees.</summary>
[Table(57)]
public sealed class WeaponFireAnimDefine
{
    public int ID;
    public float CrosshairScale;
    public float ScaleTime;
    public float ScaleTimeRecovery;
    public float MoveTime;
    public float MoveXMin;
    public float MoveXMax;
    public float MoveYMin;
    public float MoveYMax;
    public float MoveBackTime;
    public float MoveBackXMin;
    public float MoveBackXMax;
    public float MoveBackYMin;
    public float MoveBackYMax;
    public float MoveZeroRecovery;
    public float RotateTime;
    public float RotateTimeRecovery;
    public float RotateAngleMin;
    public float RotateAngleMax;
}
