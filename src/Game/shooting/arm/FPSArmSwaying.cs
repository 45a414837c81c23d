/*
 * Turns the touch drag and the carrier's velocity into forces on two damped springs, one for the
 * local position and one for the local Euler angles. Enabling the component records the present
 * pose as rest, puts the springs there and tunes them. Each frame then reads the input, adds the
 * forces and writes the stepped springs to the transform, in that order. After EndTouch the frames
 * are skipped, so the arm holds its pose until BeginTouch.
 */
using Kx.Util;

namespace kalvo;

/// <summary>Hangs the arm on two springs, which looking round and moving push.</summary>
public class FPSArmSwaying : Component
{
    /// <summary>
    /// Delta counts time in frames of this rate: it is 1 at 30 frames a second and 0.5 at 60.
    /// </summary>
    private const float ReferenceFrameRate = 30f;

    public Shooter? Shooter;
    public Vector3 PositionWalkSlide = new(0.5f, 0.75f, 0.5f);
    public float PositionInputVelocityScale = 1f;
    public float PositionMaxInputVelocity = 25f;
    public float PositionSpringStiffness = 0.01f;
    public float PositionSpringDamping = 0.25f;
    public float PositionFallRetract = 1f;
    public Vector3 RotationLookSway = new(1f, 0.7f, 0f);
    public Vector3 RotationStrafeSway = new(0.3f, 1f, 1.5f);
    public Vector3 RotationFallSway = new(1f, -0.5f, -3f);
    public float RotationInputVelocityScale = 1.5f;
    public float RotationMaxInputVelocity = 15f;
    public float RotationSlopeSway = 0.5f;
    public float RotationSpringStiffness = 0.01f;
    public float RotationSpringDamping = 0.25f;

    private readonly DampedSpring m_PositionSpring = new();
    private readonly DampedSpring m_RotationSpring = new();
    private Vector2 m_LookInput;
    /// <summary>
    /// Only BeginTouch writes it, so the drag is measured from where the touch began and not from
    /// the previous frame.
    /// </summary>
    private Vector2 m_LastPos;
    private AimController.State m_state;

    public static float Delta => Clock.Delta * ReferenceFrameRate;

    /// <summary>The velocity of whoever carries the arm.</summary>
    public Vector3 m_SwayVel { get; set; }

    public Vector3 PositionOffset { get; private set; }
    public Vector3 RotationOffset { get; private set; }
    public bool updateAble { get; private set; }

    /// <summary>Takes the present pose as the one of rest.</summary>
    public void SetActive(bool able)
    {
        updateAble = able;
        m_PositionSpring.Rest = PositionOffset = Transform.LocalPosition;
        m_RotationSpring.Rest = RotationOffset = Transform.LocalEuler;
        if (!able)
            return;
        // SnapSprings and Refresh both read the two offsets, so these must be recorded first.
        SnapSprings();
        Refresh();
    }

    public void BeginTouch() => (m_state, m_LastPos) = (AimController.State.BEGIN_TOUCH, InputHelper.TouchPos);

    public void EndTouch() => m_state = AimController.State.END_TOUCH;

    public virtual void UpdateSprings() =>
        (Transform.LocalPosition, Transform.LocalEuler) = (m_PositionSpring.Step(), m_RotationSpring.Step());

    public virtual void UpdateInput()
    {
        // Delta is 0 while time stands still, and the test keeps it out of the division below.
        bool looks = DragProcessor.IsActivated && InputHelper.IsPress && Shooter is { TouchScreen: true } && Delta > 0f;
        // The time scale counts twice, so half speed leaves a quarter of the sway. At full speed
        // and the default scale the gain is 0.0015, and a drag of 300 at a Delta of 1 gives 0.45.
        float gain = Clock.Scale * Clock.Scale * 0.001f * RotationInputVelocityScale;
        Vector2 input = looks ? (InputHelper.TouchPos - m_LastPos) / Delta * gain : Vector2.Zero;
        m_LookInput = Vector2.Clamp(input, new(-RotationMaxInputVelocity), new(RotationMaxInputVelocity));
    }

    public virtual void UpdateSwaying()
    {
        // The limited and scaled velocity is stored back, so the carrier has to set it anew in
        // each frame. Otherwise, at a time scale of 0.5, a 10 would become 5 and then 2.5.
        m_SwayVel = Vector3.Clamp(m_SwayVel, new(-PositionMaxInputVelocity), new(PositionMaxInputVelocity)) * Clock.Scale;
        m_RotationSpring.AddForce(new Vector3(m_LookInput.Y, -m_LookInput.X, -m_LookInput.X) * RotationLookSway * 0.025f);
        SwayWithFall(m_SwayVel.Y);
        SwayWithWalk(Transform.DirectionToLocal(m_SwayVel / ReferenceFrameRate));
    }

    public virtual void SnapSprings()
    {
        m_PositionSpring.Rest = m_PositionSpring.State = PositionOffset;
        m_RotationSpring.Rest = m_RotationSpring.State = RotationOffset;
        StopSprings();
    }

    public virtual void StopSprings()
    {
        m_PositionSpring.Stop();
        m_RotationSpring.Stop();
    }

    /// <summary>
    /// The springs hold copies of the tuning, so a change to the public stiffness or damping fields
    /// has no effect until this runs.
    /// </summary>
    public virtual void Refresh()
    {
        Tune(m_PositionSpring, PositionSpringStiffness, PositionSpringDamping, PositionOffset);
        Tune(m_RotationSpring, RotationSpringStiffness, RotationSpringDamping, RotationOffset);
    }

    protected override void EnableStep() => SetActive(true);

    protected override void DisableStep() => SetActive(false);

    protected override void FrameStep()
    {
        if (m_state == AimController.State.END_TOUCH)
            return;
        UpdateInput();
        UpdateSwaying();
        UpdateSprings();
    }

    private static void Tune(DampedSpring spring, float stiffness, float damping, Vector3 rest) =>
        (spring.Stiffness, spring.Damping, spring.Rest) = (new(stiffness), new(damping), rest);

    private void SwayWithFall(float rise)
    {
        Vector3 fallSway = RotationFallSway * (rise * 0.005f * RotationSlopeSway);
        // Z is kept from going negative. With the defaults a rise of -10 gives a Z of 0.075, while
        // a rise of 10 would give -0.075 and is cut to 0.
        m_RotationSpring.AddForce(fallSway with { Z = MathF.Max(fallSway.Z, 0f) });
        m_PositionSpring.AddForce(Vector3.Forward * -MathF.Abs(rise * PositionFallRetract * 0.000025f));
    }

    private void SwayWithWalk(Vector3 step)
    {
        // The sideways step feeds both X and Y, and Y is then forced negative, so a strafe to
        // either side lowers the arm. A step.X of 1 gives 0.0008 across and 0.0012 down; -1
        // reverses only the first.
        Vector3 slide = new Vector3(step.X, step.X, step.Z) * PositionWalkSlide * 0.0016f;
        m_PositionSpring.AddForce(new(slide.X, -MathF.Abs(slide.Y), -slide.Z));
        Vector3 lean = RotationStrafeSway * (step.X * 0.16f);
        m_RotationSpring.AddForce(new(-MathF.Abs(lean.X), -lean.Y, lean.Z));
    }
}
