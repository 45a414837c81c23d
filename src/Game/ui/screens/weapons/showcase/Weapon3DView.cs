using Kx.Util;

/// <summary>Turns the weapon under a drag, brings it back when it is left too far round, and sways it while it is untouched.</summary>
public sealed class Weapon3DView : Component
{
    public InputManager? drag;
    public Transform? weaponNode;

    /// <summary>Degrees in a frame.</summary>
    public float maxDragSpeed = 1f;

    public float speedXMultiply = 1f;
    public float speedYMultiply = 2f;
    public float attenuateDur = 2f;

    // The yaw and the roll, in degrees, within which the weapon stays as it is left. (0, 0) allows any.
    public Vector2 autoLeftRight;
    public Vector2 autoUpDown;

    // The Euler angles of the sway's two ends.
    public Vector3 autoLeft;
    public Vector3 autoRight;

    // Shares in a second: of the sway, of levelling the weapon, and of turning it back to the sway's left end.
    public float autoMutilper_Dt = 0.3f;
    public float autoMutilper_Dz = 0.3f;
    public float autoMutilper_Dy = 0.3f;

    private Vector2 _moveSpeed;
    private bool _isDrag;
    private float _velocityX;
    private float _velocityY;
    private bool _isReverting;
    private bool _isAuto = true;
    private float autoDt;
    private float autoIncreament;
    private Quaternion fromQ;
    private Quaternion originQ;
    private Quaternion leftQ;
    private Quaternion rightQ;
    private Quaternion s_cacheRotate = Quaternion.Identity;
    private Vector3 lasPos;

    /// <param name="model">Is not needed: it turns with the node.</param>
    public void InitWeapon(Transform? model)
    {
        DragProcessor.IsActivated = true;
        ShootMediator.isMatch = false;
        drag?.SetEvent(OnTouchBegin, OnTouchMoving, OnTouchEnd);
    }

    public void OnTouchBegin(Vector3 pos)
    {
        if (InputHelper.IsTouchUI(pos.XY))
            return;
        (_isDrag, _isReverting, _isAuto) = (true, false, false);
        lasPos = pos;
    }

    /// <summary>Only the direction of the movement counts, not its pace.</summary>
    public void OnTouchMoving(Vector3 pos)
    {
        if (!_isDrag)
            return;
        Vector2 speed = (pos - lasPos).Unit.XY * new Vector2(speedXMultiply, speedYMultiply);
        _moveSpeed = Vector2.Clamp(speed, new(-maxDragSpeed), new(maxDragSpeed));
        lasPos = pos;
    }

    public MoveEndStatus OnTouchEnd(Vector3 pos, bool isCancelled)
    {
        (_isDrag, _isAuto, autoIncreament) = (false, false, 0f);
        if (!weaponNode.IsAlive())
            return MoveEndStatus.None;
        Vector3 angles = weaponNode.LocalEuler;
        _isReverting |= IsOutside(angles.Y, autoLeftRight) || IsOutside(angles.Z, autoUpDown);
        fromQ = weaponNode.LocalRotation;
        originQ = Quaternion.FromEuler(0f, angles.Y, 0f);
        return MoveEndStatus.None;
    }

    public void Reset()
    {
        weaponNode?.Rotation = s_cacheRotate;
        (_isReverting, _isAuto) = (false, true);
    }

    protected override void CreateStep()
    {
        (leftQ, rightQ) = (Quaternion.FromEuler(autoLeft), Quaternion.FromEuler(autoRight));
        if (weaponNode.IsAlive())
            s_cacheRotate = weaponNode.Rotation;
    }

    protected override void FrameStep()
    {
        if (!weaponNode.IsAlive())
            return;
        if (_isDrag && _moveSpeed != Vector2.Zero)
            FollowDrag(weaponNode);
        if (_isReverting)
            Revert(weaponNode);
        if (!_isDrag && _isAuto)
            Sway(weaponNode);
    }

    protected override void DestroyStep() => drag?.Clear();

    private static bool IsOutside(float degrees, Vector2 range)
    {
        float signed = Scalar.AngleBetween(0f, degrees);
        return range != Vector2.Zero && (signed < range.X || signed > range.Y);
    }

    private void FollowDrag(Transform node)
    {
        node.Turn(Vector3.Up * -_moveSpeed.X);
        node.Turn(Vector3.Forward * -_moveSpeed.Y);
        _moveSpeed.X = Scalar.Damp(_moveSpeed.X, 0f, ref _velocityX, attenuateDur, Clock.Delta);
        _moveSpeed.Y = Scalar.Damp(_moveSpeed.Y, 0f, ref _velocityY, attenuateDur, Clock.Delta);
    }

    /// <summary>Levels the weapon while the progress runs up to 1, and turns it back while it runs on to 2.</summary>
    private void Revert(Transform node)
    {
        bool isLevelling = autoIncreament <= 1f;
        autoIncreament += Clock.Delta * (isLevelling ? autoMutilper_Dz : autoMutilper_Dy);
        node.LocalRotation = isLevelling
            ? Quaternion.Mix(fromQ, originQ, autoIncreament)
            : Quaternion.Mix(originQ, leftQ, autoIncreament - 1f);
        if (autoIncreament > 2f)
            (autoDt, autoIncreament, _isReverting, _isAuto) = (0f, 0f, false, true);
    }

    private void Sway(Transform node)
    {
        autoDt += Clock.Delta * autoMutilper_Dt;
        autoIncreament = 1f - MathF.Abs(autoDt % 2f - 1f);
        node.LocalRotation = Quaternion.Mix(leftQ, rightQ, autoIncreament);
    }
}
