/*
 * Checks how one finger turns the view, raises the scope and fires under the classic scheme and
 * the two slider schemes. A test starts a match with Begin, sends the finger through the Touch
 * helper, lets frames run and then reads Yaw, the camera's field of view and the Battle counters.
 * Steps build on each other within a test, since the finger must go down before it moves and lift
 * before it goes down again.
 */
using kalvo;
using Kx.Util;
using Ridgeline.Desktop.Session;
using Ridgeline.Engine.Canvases;

namespace Ridgeline.Tests.Shooting;

public sealed class TouchSchemeTests : ShooterTest
{
    private static readonly Vector2 Landing = new(600f, 300f);

    [Scenario]
    public void InTheClassicSchemeTheOpenScreenIsAJoystickAndOnlyTheAimButtonDraws()
    {
        Begin(Sniper, scheme: []);
        Touch(TouchPhase.Began);
        // A drift of 4 stays inside the stick's dead zone: after 0.3 seconds the view has not
        // turned, and neither zoom nor weapon has reacted.
        Touch(TouchPhase.Moved, 4f);
        Run(0.3f);
        Assert.Equal((0f, 40f, AnimatorState.Idle), (Yaw, Shooter.eyeCamera.FieldOfView, Weapon.animatorState));
        Touch(TouchPhase.Moved, 100f);
        Frame();
        // The turn is a rate for each frame, not a distance: a finger held 100 off its landing
        // point gives 0.4 after one frame.
        Assert.Equal(2 * 5f * 0.04f, Yaw, 0.001f);
        Touch(TouchPhase.Ended);

        SceneObject aimButton = new("Aim", new SceneObject("Canvas").Add<Canvas>().Transform) { Tag = "AimButton" };
        // The enlarged rectangle covers the landing point, so the same touch that was a joystick
        // above now hits the button.
        aimButton.Add<CanvasRect>().ExtraSize = new(5000f);
        aimButton.Add<CanvasImage>();
        Touch(TouchPhase.Began);
        RunUntil(() => Battle.scopeActive);
        Assert.Equal(Row.DefaultFovValue, Shooter.eyeCamera.FieldOfView, 0.1f);
        Touch(TouchPhase.Ended);
        Run(0.2f);
        Assert.Equal(1, Battle.CostBulletCount);

        // The scope outlasts the shot: it is still up about 1.7 seconds after the release and down
        // a second later.
        Run(1.5f);
        Assert.True(Battle.scopeActive);
        Run(1f);
        Assert.False(Battle.scopeActive);
    }

    [Scenario]
    [InlineData(ContrastTest.OperationModeNew, "x 2.5")]
    [InlineData(ContrastTest.OperationModeNew2, "2.5X")]
    public void InTheSliderSchemesAnyTouchDrawsAndAnEarlyReleaseCancels(int scheme, string label)
    {
        Begin(Sniper, [scheme]);
        Assert.False(Session.CapturesPointer);
        // Progress covers the zoom above 1, so this one stands for 2.57; both labels expect 2.5,
        // which means the tenth is cut off, not rounded up.
        Assert.Equal(label, Shooter.SetFovByProgress(1.57f / (CacheDataClass.GetScopeFOVMax() - 1f)));

        // Lifting after a single frame comes before the weapon is drawn, so no bullet is spent.
        // The half second held below is long enough, and there the release fires.
        Touch(TouchPhase.Began);
        Frame();
        Touch(TouchPhase.Ended);
        Run(1f);
        Assert.Equal((false, AnimatorState.Idle, 0), (Battle.scopeActive, Weapon.animatorState, Battle.CostBulletCount));

        Touch(TouchPhase.Began);
        Run(0.5f);
        Assert.Equal(Row.DefaultFovValue, Shooter.eyeCamera.FieldOfView, 0.1f);
        Touch(TouchPhase.Ended);
        Run(0.2f);
        Assert.Equal(1, Battle.CostBulletCount);
    }

    [Scenario]
    public void AHeldFingerDoesNotTurnTheViewWhileDraggingIsOff()
    {
        Begin(Sniper);
        Touch(TouchPhase.Began);
        Touch(TouchPhase.Moved, 100f);
        float turned = Yaw;
        // Without a real turn first, the equality at the end would hold even if dragging had never
        // worked.
        Assert.True(turned > 1f);

        DragProcessor.IsActivated = false;
        Run(0.5f);
        Assert.Equal(turned, Yaw);
    }

    /// <summary>
    /// The offset counts from Landing, not from the last position, so a repeated Moved with the
    /// same value leaves the finger where it is.
    /// </summary>
    private void Touch(TouchPhase phase, float right = 0f) => Frame(new WindowEvent.Touched(1, phase, Landing + new Vector2(right, 0f)));
}
