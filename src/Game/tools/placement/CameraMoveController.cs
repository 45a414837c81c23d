/*
 * Flies a camera over the ground by key and draws a panel for saving what it sees. The frame step
 * handles the pause, the panel switch and one movement key; the GUI step edits the text fields and
 * starts the saves. Field contents stay as text between steps and are parsed only when a save
 * button is pressed. The pose being flown is the same one that the panel shows, that the target
 * group is moved to and that the camera save stores.
 */
using System.Globalization;
using Ridgeline.Engine.Physics;

/// <summary>A level designer's flying camera, whose panel saves the player's stand and the targets into the level.</summary>
public sealed partial class CameraMoveController : GuiComponent
{
    private const float ProbeHeight = 100f;
    private const float ProbeLength = 1000f;
    private const float PanelFontSize = 30f;

    /// <summary>Of those held, only the first acts.</summary>
    private static readonly (Key Key, Vector3 Move, Vector3 Turn)[] Controls =
    [
        (Key.W, Vector3.UnitZ, default), (Key.S, -Vector3.UnitZ, default),
        (Key.A, -Vector3.UnitX, default), (Key.D, Vector3.UnitX, default),
        (Key.Up, default, -Vector3.UnitX), (Key.Down, default, Vector3.UnitX),
        (Key.Left, default, -Vector3.UnitY), (Key.Right, default, Vector3.UnitY),
    ];

    public float moveSpeed = 20f;
    public float rotateSpeed = 20f;
    public float personHeight = 10f;
    public float rotateX, rotateY;
    public Transform mTargetGroup = null!;
    public Shooter? mShooter;
    public Vector3 offsetVec;
    public int mLevelID;

    /// <summary>The first id for new targets. While it is empty, they are not saved.</summary>
    public string mTargetId = "";

    public string mFov = "50";
    public string mShadowHeigh = "影子高度";
    public bool mShowGui;

    /// <summary>Divides the depth of saved targets.</summary>
    public float fovAspect = 1f;

    public int saveTargetIndex;
    public int lastTargetGroupID;

    /// <summary>The magnification of a field of view against one of 50 degrees.</summary>
    public static float GetAspectFromFov(int destFov) =>
        destFov == 0 ? 1f : MathF.Tan(25f * Scalar.ToRadians) / MathF.Tan(destFov * 0.5f * Scalar.ToRadians);

    /// <summary>
    /// Inversely proportional to the distance: 14 gives 100, 28 gives 50.
    /// </summary>
    public static float GetRealFov(float distance) => 100f / distance * 14f;

    protected override void StartStep()
    {
        // The tool stays only where this setting is present.
        if (App.Setting(ToolScenes.Setting) is null)
            Destroy();
    }

    protected override void FrameStep()
    {
        InputState input = InputState.Current;
        // Resuming sets the scale to 1, whatever it was before: 0.5 becomes 0, then 1.
        if (input.WentUp(Key.Q))
            Clock.Scale = Clock.Scale > 0f ? 0f : 1f;
        mShowGui ^= input.WentUp(Key.Escape);
        foreach ((Key key, Vector3 move, Vector3 turn) in Controls)
        {
            if (!input.IsHeld(key))
                continue;
            // Scaling by the frame's time makes the speeds per second: at 20 and a frame of 0.02
            // seconds, the step is 0.4.
            Fly(move * moveSpeed * Clock.Delta, turn * rotateSpeed * Clock.Delta);
            return;
        }
    }

    protected override void GuiStep(Gui gui)
    {
        if (!mShowGui)
            return;
        // The panel's offsets count from this corner: on a screen of 1920 by 1080 it lies at 760,
        // 240.
        Vector2 corner = new(Screen.Width / 2 - 200, Screen.Height / 2 - 300);
        Rect At(float x, float y, float width, float height) => new(corner + new Vector2(x, y), new(width, height));

        gui.FontSize = PanelFontSize;
        (Vector3 place, Vector3 angles) = (Transform.Position, Transform.LocalEuler);
        gui.Box(At(0, 0, 500, 300), string.Format(CultureInfo.InvariantCulture,
            "相机坐标 X:{0:f2} Y:{1:f2} Z:{2:f2}\n相机角度 X:{3:f2} Y:{4:f2} Z:{5:f2}", place.X, place.Y, place.Z, angles.X, angles.Y, angles.Z));
        // The offset is added along the world's axes, so it does not turn with the camera, while
        // the group does take the camera's rotation.
        if (gui.Button(At(130, 100, 200, 50), "刷新靶子"))
            mTargetGroup.SetPose(Transform.Position + offsetVec, Transform.LocalRotation);
        mFov = gui.TextField(At(80, 170, 50, 50), mFov);
        mShadowHeigh = gui.TextField(At(140, 170, 120, 50), mShadowHeigh);
        if (gui.Button(At(280, 170, 200, 50), "保存相机数据"))
            SaveCamera();
        mTargetId = gui.TextField(At(80, 240, 150, 50), mTargetId);
        if (gui.Button(At(250, 240, 200, 50), "保存靶子数据"))
            SaveTargets();
    }

    private void Fly(Vector3 move, Vector3 turn)
    {
        Transform.Position += Transform.DirectionToWorld(move);
        // Clearing Z after each turn keeps the camera from rolling.
        Transform.LocalEuler = (Transform.LocalEuler + turn) with { Z = 0f };
        // The ray starts 100 above the camera, so ground that rises over it is still found, and
        // reaches 900 below it. A hit at height 3 with a personHeight of 10 puts the camera at 13;
        // without a hit it keeps the height it flew to.
        Ray down = new(Transform.Position + Vector3.Up * ProbeHeight, -Vector3.Up);
        if (PhysicsQuery.CastRay(down, out RayHit ground, ProbeLength, LayerSet.Of("Ground")))
            Transform.Position = Transform.Position with { Y = ground.Point.Y + personHeight };
    }
}
