/*
 * The player's side of a battle: it joins camera, input, aim, arm and arrows. Setup calls take the
 * level, field and player, and later calls mark the round start, aiming and zoom. A separate call
 * takes ids and rows for replay.
 */
using kalvo;

public sealed class Shooter : Component
{
    public enum Aiming_Status { None, Aim_Start, Aim_ZoomIn, Aim_End }

    /// <summary>
    /// This and the other null! fields start as null although their types deny it, so they must be
    /// assigned before use.
    /// </summary>
    public Camera eyeCamera = null!;

    public Kx.Util.InputManager input = null!;

    public AimController aimCtrl = null!;

    public ArmController armCtrl = null!;

    public LocalMoveCamera trackCtrl = null!;

    public ArrowManager? arrowManager;

    /// <summary>
    /// Null while no arrow is held, so check it before calling the arrow.
    /// </summary>
    public ArrowObject? curArrowObj;

    public void Init(LevelDefine levelData)
    {
    }

    public void SetPos(FieldDataDefine field_cfg)
    {
    }

    /// <summary>
    /// The done callback is optional and may be null.
    /// </summary>
    public void SetPlayer(PlayerInfo player, FieldManager fm, BaseShootView view, FieldShapeDataDefine fieldShape, Action? done)
    {
    }

    public void DisplayGunCamera(bool flag)
    {
    }

    public void getNewArrow()
    {
    }

    public void PlayerOnReady()
    {
    }

    public void OnRoundStart(int round)
    {
    }

    public void OnAimStart()
    {
    }

    public void ZoomInCamera()
    {
    }

    public void ReplayShooterData(int weaponId, FieldShapeDataDefine shapeCfg, FieldDataDefine fieldCfg)
    {
    }

    public Transform? enemyAttackPoint;
}
