/*
 * Plays battles with window events to check how mouse, wheel, focus and keys steer the shooter.
 * Scenarios begin a battle through ShooterTest, send events with MoveMouse, Tap or Frame, and read
 * the view's angles and the battle's state. Turning is measured over a single frame, so a view
 * that lags behind the mouse fails.
 */
using kalvo;
using Ridgeline.Desktop.Session;
using static Mirta.Ui.GlobalConstans;

namespace Ridgeline.Tests.Shooting;

public sealed class MouseTests : ShooterTest
{
    /// <summary>
    /// Gives 7.5 degrees for 100 pixels.
    /// </summary>
    private const float UnscopedDegreesPerPixel = 0.075f;

    [Scenario]
    public void TheViewTurnsInTheVeryNextFrameAndAsFastAfterTheScopeAsBefore()
    {
        Begin(Sniper);
        MoveMouse(100f, 40f);
        Assert.Equal(100f * UnscopedDegreesPerPixel, Yaw, 0.01f);
        // Moving up lowers the X angle, which is kept between 0 and 360: 40 pixels are 3 degrees,
        // so 357.
        Assert.Equal(360f - 40f * UnscopedDegreesPerPixel, Shooter.Transform.Euler.X, 0.01f);

        Scope();
        Frame(new WindowEvent.WheelTurned(10f));
        Assert.Equal(Shooter.armCtrl.scopeFOVMax, Shooter.eyeCamera.FieldOfView, 0.001f);
        // The same 100 pixels turn 1.15 degrees through the scope, against 7.5 without it.
        Assert.Equal(1.15f, TurnBy(100f), 0.01f);

        Tap(Key.MouseRight);
        RunUntil(() => Weapon.animatorState == AnimatorState.Idle);
        Assert.Equal((false, Battle.levelFov), (Battle.scopeActive, Shooter.eyeCamera.FieldOfView));
        Frame();
        Assert.Equal(-100f * UnscopedDegreesPerPixel, TurnBy(-100f), 0.01f);

        Scope();
        // The scope opens again at its widest view.
        Assert.Equal(Shooter.armCtrl.scopeFOVMax, Shooter.eyeCamera.FieldOfView, 0.001f);
    }

    [Scenario]
    public void TheBulletGoesWhereTheReticleWasEvenInASweep()
    {
        Begin(Sniper);
        Tap(Key.MouseLeft);
        Scope();
        // The tap came before the scope was up, and the sniper rifle must not have fired for it.
        Assert.Equal(0, Weapon.m_fillCount);
        for (int frame = 0; frame < 5; frame++)
            MoveMouse(200f, -60f);
        // Taken after the sweep's last frame, so this is the point the player sees in the reticle
        // when firing. The target is then put right there.
        Vector3 seen = Eye + Shooter.eyeCamera.Transform.Forward * 150f;
        TargetObject target = Dummy(0f);
        target.m_trans.Position = seen;

        Fire();

        // The hit lies half a unit short of the target's position, on the near side of its body.
        Near.Equal(seen - Shooter.eyeCamera.Transform.Forward * 0.5f, Assert.Single(LastShot.listResults).hitRealPos, 0.02f);
    }

    [Scenario]
    public void AnEmptySniperRifleLeavesTheScopeToReloadAndComesBack()
    {
        Begin(Sniper);
        Scope();
        for (int shot = 0; shot < CacheDataClass.GetMagazine(); shot++)
        {
            // Each shot needs the weapon ready and back in its aiming state, or the next tap would
            // be lost.
            RunUntil(() => Battle.isCanFire && Weapon.animatorState == AnimatorState.Aim);
            Fire();
        }

        Assert.Equal((true, false), (Weapon.IsFilling, Battle.scopeActive));
        // No button is pressed here: the scope has to return by itself after the reload. The next
        // shot then counts as the first of the new magazine.
        RunUntil(() => Battle.scopeActive && Weapon.animatorState == AnimatorState.Aim);
        Fire();
        Assert.Equal(1, Weapon.m_fillCount);
    }

    [Scenario]
    public void AStorageNoticeInBattleStaysUntilTheFirstShotWhichStillFires()
    {
        Begin(Sniper);
        Scope();
        StorageNotices.Tell("record", "told");
        RunUntil(() => UiMainController.Root.IsOpen(UITag.Notice));
        // Neither ten seconds, nor the mouse, nor the wheel may close the notice.
        Run(10f);
        MoveMouse(20f);
        Frame(new WindowEvent.WheelTurned(1f));
        Assert.True(Session.CapturesPointer && UiMainController.Root.IsOpen(UITag.Notice));

        Fire();
        RunUntil(() => !UiMainController.Root.IsOpen(UITag.Notice));
        // The shot that dismisses the notice is a real one and costs its bullet.
        Assert.Equal(1, Battle.CostBulletCount);
    }

    [Scenario]
    public void LosingTheFocusPausesFreesThePointerAndLetsGoOfTheTrigger()
    {
        Begin(Assault);
        Frame(new WindowEvent.KeyChanged(Key.MouseLeft, Down: true));
        Assert.True(Session.CapturesPointer && Battle.fireContinue);

        // No release of the button is ever sent, so the trigger has to be let go by the loss of
        // focus itself. Getting the focus back must not resume the game.
        Frame(new WindowEvent.FocusChanged(false));
        Frame(new WindowEvent.FocusChanged(true));
        Run(0.5f);
        Assert.Equal((true, false, false, 0f), (IsPaused, Session.CapturesPointer, Battle.fireContinue, TurnBy(50f)));

        Tap(Key.Escape);
        Run(0.5f);
        Assert.Equal((true, false), (Session.CapturesPointer, Battle.fireContinue));
        Assert.Equal(50f * UnscopedDegreesPerPixel, TurnBy(50f), 0.01f);
    }

    [Scenario]
    public void AWalkLeavesTheScopeAndHandsTheControlsBackAtTheNewStand()
    {
        Begin(Sniper);
        Scope();
        // The walk should end at the second point. The third, with move type 3, lies at x = 99,
        // and the final position shows that the shooter does not go there.
        RoutePointDefine[] points =
        [
            new() { ID = 9001, PointPos = [0, 200, 5], PlayerMoveTime = 0.1f },
            new() { ID = 9002, PointPos = [8, 200, 5], PlayerMoveTime = 1, PlayerRotateType = 3, PlayerRotateAngle = [0, 170, 0] },
            new() { ID = 9003, PointPos = [99, 0, 0], PlayerMoveAnimType = 3 },
        ];
        points[1].PlayerRotateTime = 1f;
        AddRows([.. points, new RoutePathDefine { ID = 9000, PointIDs = [9001, 9002, 9003] }]);
        Tables.GetRoundTargetByID(100)!.PlayerRouteID = 9000;
        List<int> waves = Heard<int>("LevelChangeWave");

        // Starts the walk. While it lasts the pointer is free and the mouse turns nothing.
        Shooter.OnRoundStart(0);
        Run(0.5f);
        Assert.Equal((false, false, 0f), (Session.CapturesPointer, Battle.scopeActive, TurnBy(100f)));
        RunUntil(() => Session.CapturesPointer);
        Run(1f);

        // The wave is announced once, for the whole route.
        Assert.Equal([0], waves);
        Near.Equal(new(8f, 200f, 5f), Shooter.eyeCamera.Transform.Position);
        Assert.False(Shooter.cameraAni.IsPlaying);
        Assert.Equal(170f, Yaw, 0.01f);
        Assert.Equal(15f, TurnBy(200f), 0.01f);
        MoveMouse(1000f);
        // The two moves ask for 15 and 75 degrees, but the view stops at the free area's limit,
        // counted from the new heading of 170. The sum is beyond 180, and Yaw is signed, hence the
        // 360 taken off.
        Assert.Equal(170f + Shape.HumanVerticalFreeArea[1] - 360f, Yaw, 0.01f);
    }

    /// <summary>
    /// Returns the signed turn made within one frame. A turn of more than half a circle would come
    /// back with the other sign.
    /// </summary>
    private float TurnBy(float pixels)
    {
        float before = Yaw;
        MoveMouse(pixels);
        return Scalar.AngleBetween(before, Yaw);
    }
}
