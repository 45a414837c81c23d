using Ridgeline.Engine.Physics;

/// <summary>A first-person walker for trying enemies in a test field: keys walk, Shift runs, C crouches, Space jumps, the mouse looks.</summary>
public sealed class vFPSController : Component
{
    /// <summary>The scene that the reload button opens again.</summary>
    public const string ExamplesScene = "AI_Examples";

    private const float Diagonal = 0.7071f;
    private const float SteepestLook = 45f;

    public float walkSpeed = 6f;
    public float runSpeed = 11f;
    public float jumpSpeed = 8f;
    public float gravity = 20f;

    /// <summary>Metres a second downward while on the ground, so that the walker keeps to a slope.</summary>
    public float antiBumpFactor = 0.75f;

    /// <summary>Grounded frames without Space between two jumps.</summary>
    public float antiBunnyHopFactor = 1f;

    public Vector3 moveDirection;
    public bool grounded;
    public CharacterMover controller = null!;
    public Transform myTransform = null!;
    public float speed;
    public bool crouch;
    public float jumpTimer;

    /// <summary>The camera's bob by the share of a step, as a share of its height.</summary>
    public Curve cameraWalkCurve = new();

    public Transform _camera = null!;
    public Transform cameraPivot = null!;
    public float cameraHeight = 1f;
    public float cameraWalkEffectSpeed = 0.5f;
    public float cameraSensitivityX = 1f;
    public float cameraSensitivityY = 1f;
    public string horizontalInput = InputAxes.Horizontal;
    public string verticalInput = InputAxes.Vertical;
    public string rotateCameraXInput = InputAxes.MouseX;
    public string rotateCameraYInput = InputAxes.MouseY;
    public float inputX, inputY;
    public float cameraWalkNormalizedTime;
    public float cameraWalkProgress;

    /// <summary>The method that the left mouse button calls on this object, or the nearest above it that has one so named.</summary>
    public string onAttack = "";

    private static InputState Input => InputState.Current;

    public void ReloadScene() => ToolScenes.Open(ExamplesScene);

    protected override void CreateStep()
    {
        controller ??= Require<CharacterMover>();
        myTransform ??= Transform;
    }

    protected override void FrameStep()
    {
        if (Input.WentDown(Key.MouseLeft) && onAttack.Length > 0)
            Attack();
        Move();
        Look();
        Bob();
    }

    private void Attack()
    {
        Transform? hearer = Transform;
        while (hearer is not null && !hearer.SceneObject.Send(onAttack))
            hearer = hearer.Parent;
    }

    private void Move()
    {
        (inputX, inputY) = (Input.Axis(horizontalInput), Input.Axis(verticalInput));
        if (inputX != 0f && inputY != 0f)
            (inputX, inputY) = (inputX * Diagonal, inputY * Diagonal);

        if (grounded)
        {
            Walk();
        }
        else
        {
            Vector3 air = myTransform.DirectionToWorld(new(inputX, 0f, inputY)) * speed;
            (moveDirection.X, moveDirection.Z) = (air.X, air.Z);
        }

        moveDirection.Y -= gravity * Clock.Delta;
        controller.Move(moveDirection * Clock.Delta);
        grounded = controller.IsGrounded;
    }

    private void Walk()
    {
        speed = Input.IsHeld(Key.Shift) ? runSpeed : walkSpeed;
        crouch = Input.IsHeld(Key.C);
        (controller.Height, controller.Centre, cameraHeight) = crouch ? (1f, new Vector3(0f, 0.5f, 0f), 0.95f) : (2f, Vector3.Up, 1.5f);
        moveDirection = myTransform.DirectionToWorld(new(inputX, -antiBumpFactor, inputY)) * speed;
        if (!Input.IsHeld(Key.Space))
        {
            jumpTimer++;
        }
        else if (jumpTimer >= antiBunnyHopFactor)
        {
            moveDirection.Y = jumpSpeed;
            jumpTimer = 0f;
        }
    }

    private void Look()
    {
        myTransform.LocalEuler = myTransform.LocalEuler with { Y = myTransform.LocalEuler.Y + Input.Axis(rotateCameraXInput) * cameraSensitivityX };
        float pitch = Scalar.AngleBetween(0f, _camera.LocalEuler.X - Input.Axis(rotateCameraYInput) * cameraSensitivityY);
        _camera.LocalEuler = _camera.LocalEuler with { X = Scalar.Clamp(pitch, -SteepestLook, SteepestLook) };
    }

    private void Bob()
    {
        float stride = MathF.Abs(Scalar.Clamp(inputX + inputY, -1f, 1f));
        cameraWalkNormalizedTime += Clock.Delta * stride * speed * cameraWalkEffectSpeed;
        cameraWalkProgress = cameraWalkNormalizedTime - MathF.Floor(cameraWalkNormalizedTime);
        cameraPivot.LocalPosition = cameraPivot.LocalPosition with { Y = cameraHeight * (1f + cameraWalkCurve.At(cameraWalkProgress)) };
    }
}
