/*
 * Takes the weapon from rest to the scope and back, and drives the eye camera's field of view
 * meanwhile. PlayDrawBowAnim starts a draw, BeginZoom builds the scope ramp and schedules
 * ZoomInCamera for when the ready time has passed, and UICancelAiming, DropAim or the put-down
 * countdown lowers the weapon. The ramp in mCameraFovHelper is shared: the slider moves along it
 * in SetFovByProgress, while an open-screen touch does so in StepTouchZoom, and IsTouchZooming
 * keeps the slider from writing the view at the same time.
 */
using kalvo;
using Mirta;
using Mirta.GameData;
using Ridgeline.Engine.Tweens;

/// <summary>Raising the weapon, looking through its scope and lowering it again.</summary>
public sealed partial class Shooter
{
    /// <summary>In the horizontal scheme, the zoom slider raises the weapon once it is past this.</summary>
    public const float RaisingProgress = 0.05f;

    private const float PutDownTickSeconds = 0.2f;
    private const int s_timerSystemID = 0;

    public Curve fovCurve = new(Vector2.Zero, Vector2.One);

    /// <summary>
    /// Zero until the first touch on the open screen reads the camera.
    /// </summary>
    private float curEyeCameraFov;
    /// <summary>
    /// The direction of the touch zoom: true runs the ramp forward, false runs it back.
    /// </summary>
    private bool mIsExpand;
    /// <summary>
    /// True while the slider itself has asked for the weapon to be raised.
    /// </summary>
    private bool gunAim;
    /// <summary>
    /// Worked out at the start of a draw and used again by DropAim, so the body goes back in the
    /// time it took to come up.
    /// </summary>
    private float s_ReadyNeedTime;
    private FrameTask? zoomInCameraCor;
    private SafeCallBackCountDown? s_autoPutDownGun;
    private Tween? s_setHumanTransformLT;
    /// <summary>
    /// The -1 matches no real magnification, so the first call builds a text.
    /// </summary>
    private (int Tenths, string Text) zoomLabel = (-1, "");

    /// <summary>Null from a reset until the next touch or draw. Meanwhile the aim keeps whatever sensitivity it had.</summary>
    public SetCameraFovHelper? mCameraFovHelper { get; private set; }

    public Action? onShotgunAim { get; set; }
    public bool isShootReady { get; private set; }

    /// <summary>In the classic scheme a finger on the open screen narrows the view a little, whatever the slider says.</summary>
    private bool IsTouchZooming => mTouchScreen && !BattleDataSource.CheckShowFovSlider();

    /// <summary>Raises the weapon. The scope opens after the ready time.</summary>
    public void PlayDrawBowAnim()
    {
        if (Weapon.animatorState is not (AnimatorState.Idle or AnimatorState.Ready or AnimatorState.Show or AnimatorState.Aim))
            return;
        // A weapon already aimed keeps its present ramp and scope. Starting over would throw the
        // view back to the start of the zoom.
        if (Weapon.animatorState != AnimatorState.Aim)
            BeginZoom();
        targetMgr.RoundCollisionActive(mCurPlayer.curRound, true);
        armCtrl.OnShootingPrepared();
    }

    public void OnAimStart()
    {
        armCtrl.OnAim();
        onShotgunAim?.Invoke();
        isShootReady = true;
    }

    public void ZoomInCamera()
    {
        aimCtrl.OnAim();
        gunCamera.Enabled = false;
        Battle.SetScope(true);
        if (!BattleDataSource.CheckShowFovSlider() && mCameraFovHelper is { } ramp)
        {
            // A step of zero leaves the ramp's timer alone and gives the view for where it stands,
            // which is the start for a fresh ramp. Update also sets the sensitivity, so the line
            // below must come after it.
            eyeCamera.FieldOfView = ramp.Update(0f, GlobalConstans.LookEnemyTime);
            AimController.JoystickSensitivity = GlobalConstans.JoystickSensitivity_sniper_max;
        }
        else if (GlobalDataSource.Instance.PlayBackReplay)
        {
            eyeCamera.FieldOfView = armCtrl.scopeFOVMax;
            AimController.JoystickSensitivity = GlobalConstans.JoystickSensitivity_sniper_TouchScreen;
        }
    }

    /// <summary>Follows the zoom slider, from 0 to 1, and gives the label for its grip.</summary>
    public string SetFovByProgress(float progress)
    {
        // This goes first because raising the weapon creates the ramp that is used below.
        if (IsHorizontal)
            RaiseOrLower(progress);
        float magnification = Scalar.Mix(armCtrl.FOVMagnificationMin, armCtrl.FOVMagnificationMax, progress);
        float fov = Mirta.Utils.GetNewFovBy(Battle.levelFov, magnification);
        // A replay can move the slider without a draw before it, so a missing ramp is made here.
        if (GlobalDataSource.Instance.PlayBackReplay)
            mCameraFovHelper ??= ScopeRamp(null);
        // The view is turned back into a place on the ramp so that the sensitivity follows it. On
        // a ramp from 40 to 10, a view of 25 lies at 0.5, which gives 25 again and a sensitivity
        // midway.
        if (!IsTouchZooming && mCameraFovHelper is { } ramp)
            eyeCamera.FieldOfView = ramp.GetValueByProgress(Scalar.Fraction(armCtrl.scopeFOVMin, armCtrl.scopeFOVMax, fov));
        return ZoomLabel(magnification);
    }

    public void UICancelAiming()
    {
        targetMgr.RoundCollisionActive(mCurPlayer.curRound, false);
        armCtrl.OnRelax();
        PlayCrosshairAction(Crosshair_Action.idle);
        // The tween has to stop before the body is reset, or it would go on moving it.
        StopSetHumanTransform();
        aimCtrl.ResetHuman();
    }

    public void ResetCameraFovHelper(bool isFill)
    {
        mIsExpand = false;
        // This ramp starts and ends at the same view, so moving along it changes nothing.
        // TouchOpenScreen keeps it, as it makes a ramp only where there is none.
        mCameraFovHelper = isFill || BattleDataSource.CheckShowFovSlider() ? null : TouchRamp(GlobalConstans.TouchScreenCameraMaxFov);
        if (mCameraFovHelper is not null)
            eyeCamera.FieldOfView = GlobalConstans.TouchScreenCameraMaxFov;
    }

    public void StartsAutoPutDownGun()
    {
        // Starting again replaces a running countdown, so the wait is counted from the latest
        // call.
        CloseAutoPutDownGun();
        s_autoPutDownGun = new(GlobalConstans.ContinueShootStepTime, PutDownTickSeconds, (Action<float>?)null, PutDownGun)
        {
            executionObject = SceneObject,
        };
        TimerSystemManager.Instance.AddTimer(s_timerSystemID, s_autoPutDownGun);
    }

    public void CloseAutoPutDownGun()
    {
        TimerSystemManager.Instance.RemoveTimer(s_timerSystemID, s_autoPutDownGun);
        s_autoPutDownGun = null;
    }

    /// <summary>Moves the body into the aiming pose.</summary>
    public void SETHumanTransform(float needTime) =>
        TweenBody(mCurPlayer.weapon.ResetHumanPos, mCurPlayer.weapon.ResetHumanRotate, needTime);

    /// <summary>Moves the body into the resting pose.</summary>
    public void RESTHumanTransform(float needTime) => TweenBody(mCurPlayer.weapon.HumanPos, mCurPlayer.weapon.HumanRotate, needTime);

    /// <summary>The body keeps its depth.</summary>
    public void CreatSetHumanTransform(Vector3 targetPosition, Quaternion targetRotation, float needTime)
    {
        // An older tween would pull the body toward another pose. Stopping it first also means
        // that the new one starts from where the body really is.
        StopSetHumanTransform();
        Transform body = aimCtrl.Transform;
        (Vector3 from, Quaternion fromRotation) = (body.LocalPosition, body.LocalRotation);
        s_setHumanTransformLT = Tween.Value(0f, 1f, needTime, Pose, body.SceneObject);

        void Pose(float progress)
        {
            body.LocalPosition = Vector3.Mix(from, targetPosition with { Z = from.Z }, progress);
            body.LocalRotation = Quaternion.Mix(fromRotation, targetRotation, progress);
        }
    }

    public void StopSetHumanTransform() => s_setHumanTransformLT?.Cancel();

    private static SetCameraFovHelper TouchRamp(float startFov)
    {
        // Both ends have the same sensitivity, so a touch zoom changes the view but not the feel
        // of the aim.
        float sensitivity = GlobalConstans.JoystickSensitivity_sniper_TouchScreen;
        return new(startFov, GlobalConstans.TouchScreenCameraMaxFov, sensitivity, sensitivity);
    }

    /// <summary>
    /// The curve shapes Update alone. GetValueByProgress is linear, so the slider never feels it.
    /// </summary>
    private SetCameraFovHelper ScopeRamp(Curve? curve) => new(
        armCtrl.scopeFOVMin, armCtrl.scopeFOVMax,
        GlobalConstans.JoystickSensitivity_sniper_min, GlobalConstans.JoystickSensitivity_sniper_max, curve);

    private void BeginZoom()
    {
        mCameraFovHelper = ScopeRamp(fovCurve);
        aimCtrl.OnPull();
        s_ReadyNeedTime = ReadyTime();
        // With the scope already open, a weapon other than a sniper gun has no need to open it
        // again. Cancelling the earlier call keeps a quick second draw from opening it at the
        // first one's time.
        if (WeaponAttributeData.instance.IsSniperGun() || !Battle.scopeActive)
        {
            kalvo.Game.CancelCall(zoomInCameraCor);
            zoomInCameraCor = kalvo.Game.DelayedCall(ZoomInCamera, s_ReadyNeedTime);
        }

        if (IsHorizontal)
            SETHumanTransform(s_ReadyNeedTime);
    }

    private float ReadyTime()
    {
        float delay = armCtrl.openScopeDelay + (Weapon.m_idleState == 1f ? GlobalConstans.gunIdleAniDelay : 0f);
        float ownSpeed = WeaponAttributeData.instance.GetWeaponAttributeValue(Type_Attribute.Speed);
        // With a delay of 0.5, an own speed of 2, a reload speed of 4 and a magnification of 1
        // this gives 0.25 seconds. Equal speeds cancel out, and neither divisor may be zero.
        return delay * ownSpeed / CacheDataClass.GetReloadSpeed() / GlobalConstans.WeaponFireMagnification;
    }

    /// <summary>
    /// Past 0.05 a resting weapon is raised, and at or below it a raised one is dropped. From 0 to
    /// 0.06 the weapon is drawn and gunAim set; at 0.5 nothing more happens; back at 0.04 gunAim is
    /// cleared and the aim dropped.
    /// </summary>
    private void RaiseOrLower(float progress)
    {
        if (progress <= RaisingProgress)
        {
            gunAim = false;
            bool restsBehindScope = Battle.scopeActive && Weapon is { aniState: State.Relax, animatorState: AnimatorState.Idle };
            // The second case closes a scope still open over a weapon already at rest, and waits
            // for the slider to reach its very end.
            if (Weapon.aniState == State.Aim || (Scalar.Near(progress, 0f) && restsBehindScope))
                DropAim();
        }
        else if (Weapon.aniState is State.None or State.Relax)
        {
            gunAim = true;
            PlayDrawBowAnim();
        }
        else if (!gunAim && Battle.scopeActive)
        {
            DropAim();
        }
    }

    private void DropAim()
    {
        // An unfinished draw is cancelled outright, with the body reset at once. A finished one
        // eases back to rest.
        if (Weapon.animatorState == AnimatorState.Ready)
        {
            UICancelAiming();
            return;
        }

        armCtrl.OnRelax();
        RESTHumanTransform(s_ReadyNeedTime);
        MessageBus.Broadcast("ShowOutline", false);
    }

    private void PutDownGun()
    {
        // The weapon may have changed state during the countdown, and only a held aim is to be
        // lowered.
        if (Weapon.animatorState == AnimatorState.Aim)
            armCtrl.OnRelax();
    }

    private void TweenBody(List<float> position, List<float> angles, float needTime) =>
        CreatSetHumanTransform(mirta.Utils.GetVector3(position), Quaternion.FromEuler(mirta.Utils.GetVector3(angles)), needTime);

    private void StepTouchZoom()
    {
        if (!IsTouchZooming || mCameraFovHelper is not { } ramp)
            return;
        eyeCamera.FieldOfView = mIsExpand
            ? ramp.Update(Clock.Delta, GlobalConstans.TouchScreenCameraFovDuringExpand)
            : ramp.Update(-Clock.Delta, GlobalConstans.TouchScreenCameraFovDuringRecovery);
    }

    /// <summary>Asked for in every frame, so the text is kept until it changes.</summary>
    private string ZoomLabel(float magnification)
    {
        // The cut to tenths drops the rest: 2.37 gives 23 and reads 2.3, and the same text serves
        // until the magnification reaches 2.4.
        int tenths = (int)(magnification * 10f);
        if (tenths != zoomLabel.Tenths)
            zoomLabel = (tenths, string.Format(null, ContrastTest.IsOperationModeNew2 ? "{0}X" : "x {0}", (tenths / 10f).ToText()));
        return zoomLabel.Text;
    }
}
