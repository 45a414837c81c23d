/*
 * Creates a camera mode on Enter and destroys it on Exit. With autoDestroy, a real-time call to
 * EndCallBack broadcasts PlayMessage when the mode's time is up, and the show's owner answers by
 * playing on, which exits this step.
 */
namespace Mirta;

/// <summary>Keeps one camera mode alive.</summary>
/// <param name="autoDestroy">Asks for the next step when the mode's time is up, in real seconds.</param>
public class OpenCameraAnimationStep(
    Func<CameraAnimationModeBase?>? creatCameraAnimationModeFunc, Action? enterEvent, Action? exitEvent, bool autoDestroy)
    : OpeningOfAShowStepBase(enterEvent, exitEvent)
{
    public bool _hideUI;

    private readonly Func<CameraAnimationModeBase?>? s_CreatCameraAnimationModeFunc = creatCameraAnimationModeFunc;
    private readonly bool _autoDestroy = autoDestroy;
    private CameraAnimationModeBase? s_VirtualCameraMode;
    private FrameTask? s_cameraAnimationEndCoro;

    public override void InitializationData()
    {
    }

    public override void Enter()
    {
        base.Enter();
        s_VirtualCameraMode = s_CreatCameraAnimationModeFunc?.Invoke();
        if (!_autoDestroy)
            return;
        // With no mode the step ends inside Enter, so a show is not held up by a missing camera.
        if (s_VirtualCameraMode is null)
            EndCallBack();
        else
            s_cameraAnimationEndCoro = kalvo.Game.DelayedCall_Realtime(EndCallBack, s_VirtualCameraMode.totalTime);
    }

    public override void Exit()
    {
        base.Exit();
        s_VirtualCameraMode.IfAlive()?.SceneObject.DestroyNow();
        // A step left early, by a skip, must not move the show on a second time when its time
        // would have run out.
        kalvo.Game.CancelCall(s_cameraAnimationEndCoro);
        if (_hideUI)
            UiMainController.Root.SetAllLayerAcitve(false);
    }

    public override void Skip() => s_VirtualCameraMode.IfAlive()?.ResetUpdateTarget();

    public virtual void EndCallBack()
    {
        if (MessageBus.IsPermanent(OpeningOfAShowBase.PlayMessage))
            MessageBus.Broadcast(OpeningOfAShowBase.PlayMessage);
    }
}
