using Battle;
using Kx.Util;
using Mirta.Ui;
using Ridgeline.Engine.Widgets;
using UITag = Mirta.Ui.GlobalConstans.UITag;

namespace Ridgeline.Desktop.Session;

/// <summary>Plays a battle with mouse and keyboard: the mouse drags one parked finger, and the keys press the display's buttons.</summary>
public sealed class BattleControls(InputState input)
{
    private const int AimFinger = int.MaxValue - 1;

    private readonly ZoomControl zoom = new();
    private Shooter? shooter;
    private Widget? pressedFireButton;
    private bool isFireHeld;
    private bool wasFireClicked;

    /// <summary>While set, the mouse aims.</summary>
    public bool IsCapturing { get; private set; }

    private static UIBaseController<Panel>? Screens => UIBaseController<Panel>.Instance;
    private static UI_BattleFrame? Display => ViewOf(UITag.BattleFrame) as UI_BattleFrame;
    private static Vector2 Centre => Screen.Size / 2f;

    /// <summary>The pause button or the resume button, whichever the player could press.</summary>
    public static Widget? FindPauseToggle() =>
        Pressable(Display?.m_mune) ?? Pressable((ViewOf(UITag.BattlePause) as UI_BattlePause)?.m_btn_resume);

    public static void Pause() => Pressable(Display?.m_mune)?.Click();

    /// <summary>False for an event that is not the battle's.</summary>
    public bool TryHandle(WindowEvent happened)
    {
        if (!IsCapturing)
            return false;
        switch (happened)
        {
            case WindowEvent.KeyChanged { Key: Key.MouseLeft } button:
                isFireHeld = button.Down;
                wasFireClicked |= button.Down;
                return true;
            case WindowEvent.KeyChanged { Key: Key.MouseRight, Down: true }:
                zoom.Toggle();
                return true;
            case WindowEvent.KeyChanged { Key: Key.R, Down: true }:
                Pressable(Display?.m_reload_btn.m_down)?.Click();
                return true;
            case WindowEvent.WheelTurned turned:
                zoom.Turn(turned.Notches);
                return true;
            default:
                return false;
        }
    }

    public void Aim(Vector2 movement) => input.FingerMoved(AimFinger, Centre, movement);

    public void BeginFrame()
    {
        zoom.BeginFrame();
        if (!IsCapturing)
            return;
        WorkTrigger();

        // Only a new touch gives a weapon that has left the scope its unscoped sensitivity back. Lifting the finger would cost two frames.
        if (shooter is { mCameraFovHelper: null, armCtrl.shooterWeapon.animatorState: kalvo.AnimatorState.Idle })
            DragProcessor.StartDragging();
    }

    /// <param name="mayCapture">False while the window or the mouse is not what the player is using.</param>
    public void EndFrame(bool mayCapture)
    {
        UI_BattleFrame? display = Display;
        bool isPaused = ViewOf(UITag.BattlePause) is not null;
        zoom.EndFrame(display?.m_slider);
        if (display is not null && !isPaused && !DragProcessor.IsActivated)
            zoom.Close();

        if (mayCapture && display is { IsOnScreen: true } && !isPaused && TakesAim() && !IsDialogOpen())
            Capture();
        else
            Release();
    }

    public void Release()
    {
        IsCapturing = isFireHeld = wasFireClicked = false;
        input.FingerUp(AimFinger, canceled: true);
        ReleaseFireButton();
    }

    private static Panel? ViewOf(UITag tag) => Screens is { } screens && screens.IsOpen(tag) ? screens.GetController(tag)?.p_root : null;

    private static Widget? Pressable(Widget? button) => button is { CanBePressed: true } ? button : null;

    /// <summary>The tutorial's hints share the dialogs' layer.</summary>
    private static bool IsDialogOpen()
    {
        IReadOnlyList<UISubController<Panel>> open = Screens!.ActiveControllers;
        for (int index = 0; index < open.Count; index++)
        {
            if (open[index] is { layer: UILayer.Popup, uITag: not UITag.BattleGuide })
                return true;
        }

        return false;
    }

    private bool TakesAim()
    {
        shooter = shooter.IfAlive() ?? SceneObject.FindComponent<Shooter>();
        return DragProcessor.IsActivated && !ShootMediator.isMatch && shooter is { VisionOk: true }
            && kalvo.ContrastTest.IsOperationModelHorizontal;
    }

    private void Capture()
    {
        if (IsCapturing)
            return;
        IsCapturing = true;

        // The drag that was running when dragging was switched off has never been seen to end.
        DragProcessor.UndoTouch();
        input.FingerDown(AimFinger, Centre, bypassesWidgets: true);
    }

    /// <summary>A click shorter than a frame holds the button for one. A sniper rifle's is let go at once, which fires it.</summary>
    private void WorkTrigger()
    {
        bool isSniper = WeaponAttributeData.instance.IsSniperGun();
        bool pulls = wasFireClicked || (isFireHeld && !isSniper);
        wasFireClicked = false;
        if (pulls && pressedFireButton is null)
        {
            pressedFireButton = Pressable(Display?.m_fire.m_down);
            pressedFireButton?.PressBegan.Raise();
        }

        if (!pulls || isSniper)
            ReleaseFireButton();
    }

    private void ReleaseFireButton()
    {
        pressedFireButton?.PressEnded.Raise();
        pressedFireButton = null;
    }
}
