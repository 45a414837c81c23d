using kalvo;
using Kx.Util;
using Mirta;
using Mirta.GameData;

/// <summary>Turns the view while a finger is down, within the field's limits. Its own object is the body that holds the weapon.</summary>
[StepOrder(LateOrder.Aim)]
public sealed class AimController : Component
{
    private const float DegreesPerPixel = 0.05f;
    private const int UnscopedWeaponId = 1;

    /// <summary>What is turned: it carries the eye camera and the body.</summary>
    public Transform m_RootTrans = null!;

    public BindObject_Animator armBind = null!;

    /// <summary>The parent of the arms.</summary>
    public Transform rotationPoint = null!;

    private PlayerInfo? curPlayer;
    private State m_state = State.END_TOUCH;
    private Vector2 pitchRange;
    private Vector2 yawRange;
    private Vector2 joystickCenterPos;

    /// <summary>The wanted angles. They and the limits are shifted by <see cref="rotateOffset"/>, clear of the wrap.</summary>
    private Vector3 lastRotation;

    public enum State { BEGIN_TOUCH, END_TOUCH }

    public static float JoystickSensitivity { get; set; } = GlobalConstans.JoystickSensitivity_sniper_TouchScreen;

    public Func<Hand>? curHandLike { get; set; }
    public Vector2 m_ClampAngleX { get; private set; } = new(-10f, 10f);
    public Vector2 m_ClampAngleY { get; private set; } = new(-20f, 20f);
    public float rotateOffsetX { get; private set; }
    public float rotateOffsetY { get; private set; }
    public Vector3 rotateOffset => new(rotateOffsetX, rotateOffsetY, 0f);

    /// <summary>This frame's turn in degrees.</summary>
    public Vector3 rotationSpeed { get; set; }

    /// <summary>How far the draw has come.</summary>
    public Shooter.Shoot_Status drawStatus { get; private set; } = Shooter.Shoot_Status.Idle;

    public static float CheckAngle(float angle) => angle <= 180f ? angle : angle - 360f;

    public static bool isApproximateZero(float value) => MathF.Abs(value) < 0.0005f;

    /// <param name="humanVertical">The limits of the yaw: the turn about the vertical axis.</param>
    /// <param name="humanHorizontal">The limits of the pitch.</param>
    public void Init(PlayerInfo curPlayer, IReadOnlyList<float> humanVertical, IReadOnlyList<float> humanHorizontal)
    {
        this.curPlayer = curPlayer;
        (pitchRange, yawRange) = (new(humanHorizontal[0], humanHorizontal[1]), new(humanVertical[0], humanVertical[1]));
        CentreLimitsOn(m_RootTrans.LocalEuler);
        JoystickSensitivity = curPlayer.weapon.id == UnscopedWeaponId || curPlayer.weaponType == Type_Weapon.Shotgun
            ? GlobalConstans.JoystickSensitivity_no_sniper
            : GlobalConstans.JoystickSensitivity_sniper_max;
    }

    /// <summary>The field's limits count from the way the stand faces, which a walk may change.</summary>
    public void CentreLimitsOn(Vector3 facing)
    {
        (m_ClampAngleX, rotateOffsetX) = Shifted(pitchRange, Scalar.AngleBetween(0f, facing.X));
        (m_ClampAngleY, rotateOffsetY) = Shifted(yawRange, Scalar.AngleBetween(0f, facing.Y));
    }

    public void BeginTouch()
    {
        m_state = State.BEGIN_TOUCH;
        lastRotation = m_RootTrans.LocalEuler + rotateOffset;
        joystickCenterPos = InputHelper.TouchPos;
    }

    public void EndTouch() => m_state = State.END_TOUCH;

    public void OnPull() => drawStatus = Shooter.Shoot_Status.Drawing;

    public void OnAim() => drawStatus = Shooter.Shoot_Status.Aiming;

    public Vector3 GetPlayerCenter() => Transform.Position;

    public void ResetHuman() => PoseBody(row => (row.HumanPos, row.HumanRotate));

    public void SetHumanZero() => PoseBody(row => (row.ResetHumanPos, row.ResetHumanRotate));

    protected override void LateFrameStep()
    {
        rotationSpeed = Vector3.Zero;
        if (ShootMediator.isMatch || m_state != State.BEGIN_TOUCH || curPlayer is null)
            return;

        // Under a finger that stays down through a walk, aiming goes on from wherever the walk has turned the view.
        if (!DragProcessor.IsActivated)
            lastRotation = m_RootTrans.LocalEuler + rotateOffset;
        else if (InputHelper.touchCount > 0)
            Turn(ContrastTest.IsOperationModelHorizontal ? FingerMovement() : JoystickDeflection());
    }

    private static (Vector2 Limits, float Offset) Shifted(Vector2 range, float centre)
    {
        Vector2 limits = range + new Vector2(centre);
        float size = MathF.Max(MathF.Abs(limits.X), MathF.Abs(limits.Y)) switch
        {
            > 360f => 270f,
            > 270f => 180f,
            > 180f => 90f,
            _ => 0f,
        };
        float offset = centre > 0f ? -size : size;
        return (limits + new Vector2(offset), offset);
    }

    private static float Limited(float angle, Vector2 limits) => Scalar.Clamp(CheckAngle(angle), limits.X, limits.Y);

    private Vector2 FingerMovement()
    {
        curHandLike?.Invoke();
        return InputHelper.TouchDeltaPosition * GamePredata.Instance.ShotgunSensitivity;
    }

    private Vector2 JoystickDeflection()
    {
        Vector2 deflection = InputHelper.TouchPos - joystickCenterPos;
        return deflection.Length() >= GlobalConstans.JoystickSensitivity_sniper_ImmobilityRadius ? deflection : Vector2.Zero;
    }

    private void Turn(Vector2 pixels)
    {
        Vector2 degrees = pixels * (DegreesPerPixel * JoystickSensitivity);
        lastRotation = new(Limited(lastRotation.X - degrees.Y, m_ClampAngleX), Limited(lastRotation.Y + degrees.X, m_ClampAngleY), 0f);
        (Vector3 before, Vector3 wanted) = (m_RootTrans.LocalEuler, lastRotation - rotateOffset);
        rotationSpeed = new(Scalar.AngleBetween(before.X, wanted.X), Scalar.AngleBetween(before.Y, wanted.Y), 0f);
        m_RootTrans.LocalEuler = wanted;
    }

    private void PoseBody(Func<WeaponDefine, (List<float> Position, List<float> Angles)> poseOf)
    {
        if (!ContrastTest.IsOperationModelHorizontal || WeaponAttributeData.instance.Row is not { } row)
            return;
        (List<float> position, List<float> angles) = poseOf(row);
        (Transform.LocalPosition, Transform.LocalEuler) = (mirta.Utils.GetVector3(position), mirta.Utils.GetVector3(angles));
    }
}
