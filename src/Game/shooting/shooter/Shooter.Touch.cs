/*
 * Turns the start, moves and end of a touch into raising the weapon, narrowing the view, firing or
 * cancelling. OnInput chooses between the open screen and the draw, OnInputIng brings up the
 * cancel button and the kill tip, and OnInputEnd reads the weapon's animator state to decide what
 * the release means. In the horizontal scheme a touch neither draws nor fires here, because the
 * zoom slider raises the weapon. While VisionOk is false, the three handlers do nothing.
 */
using kalvo;
using Mirta;
using Ridgeline.Engine.Physics;

/// <summary>What a finger on the screen does in each control scheme.</summary>
public sealed partial class Shooter
{
    private const float KillTipRange = 10000f;
    private const float LeaveFillPoseSpeed = -2f;

    private static readonly LayerSet aimMask =
        LayerSet.Of(GlobalConstans.FriendLayer, GlobalConstans.CitizenLayer, GlobalConstans.SoilderLayer, GlobalConstans.BlockLayer);

    private bool mTouchScreen;
    private bool s_isActiveCancel;
    private Collider? preAimKillCollider;
    private bool aimedTarget;
    private bool lastTipNamedCollider;

    /// <summary>The last touch landed on the open screen rather than drawing the weapon.</summary>
    public bool TouchScreen => mTouchScreen;

    public Vector3 LastDragging { get; set; }

    private static bool IsSliderMode => ContrastTest.IsOperationModeNew || ContrastTest.IsOperationModeNew2;
    private bool HoldsGrenade => mCurPlayer.tempWeaponType == Constants.TemporaryWeaponType.Grenade;

    public void OnInput(Vector3 pos)
    {
        if (!VisionOk || EngineUtils.IsTouchTaggedUI("miss", pos.XY))
            return;
        CloseAutoPutDownGun();
        mTouchScreen = false;
        aimCtrl.BeginTouch();
        // A slider mode has no open-screen touch: a finger anywhere draws the weapon, or does
        // nothing more in the horizontal scheme.
        if (!IsSliderMode && !EngineUtils.IsTouchTaggedUI("AimButton", pos.XY))
            TouchOpenScreen();
        else if (!IsHorizontal)
            PlayDrawBowAnim();
    }

    public void OnInputIng(Vector3 pos)
    {
        if (!VisionOk)
            return;
        // The flag keeps the two cancel messages from being sent again on each later move.
        if (!IsHorizontal && !s_isActiveCancel && Weapon.animatorState == AnimatorState.Aim)
            ShowCancelButton(true);
        if (Battle.scopeActive)
            UpdateKillTip();
    }

    public MoveEndStatus OnInputEnd(Vector3 pos, bool cancel)
    {
        if (!VisionOk)
            return MoveEndStatus.None;
        aimCtrl.EndTouch();
        if (IsHorizontal)
            return MoveEndStatus.None;

        // The state decides: Aim and Fire shoot unless cancelled, while Ready always cancels
        // because the draw is unfinished. A state not listed, such as Show, leaves the weapon
        // alone and starts the countdown that lowers it.
        switch (Weapon.animatorState)
        {
            case AnimatorState.Idle or AnimatorState.FillStart or AnimatorState.Fill or AnimatorState.FillEnd:
                return MoveEndStatus.None;
            case AnimatorState.Aim or AnimatorState.Fire when !cancel:
                return FireOnRelease();
            case AnimatorState.Aim or AnimatorState.Fire:
                if (ContrastTest.IsUseLevelItem && HoldsGrenade)
                    MessageBus.Broadcast("GRENADE_SHOW_EFFECT");
                UICancelAiming();
                return MoveEndStatus.Canceling;
            case AnimatorState.Ready:
                UICancelAiming();
                return MoveEndStatus.Canceling;
            default:
                StartsAutoPutDownGun();
                return MoveEndStatus.None;
        }
    }

    public void CloseCancelBtnUI() => ShowCancelButton(false);

    private void TouchOpenScreen()
    {
        if (Weapon.animatorState is not (AnimatorState.Idle or AnimatorState.Ready or AnimatorState.Show))
            return;
        // Zero means not read yet. Later touches reuse the first reading, since the camera may by
        // then stand part way along a ramp.
        if (curEyeCameraFov == 0f)
            curEyeCameraFov = eyeCamera.FieldOfView;
        mCameraFovHelper ??= TouchRamp(curEyeCameraFov);
        mIsExpand = mTouchScreen = true;
        Weapon.SetIdleState(LeaveFillPoseSpeed);
    }

    private MoveEndStatus FireOnRelease()
    {
        // A refused release changes nothing, so the weapon stays up and the cancel button stays on
        // show.
        if (!Battle.isCanFire || isShotUnderWay)
            return MoveEndStatus.None;
        CancelDrawBowAnim();
        CloseCancelBtnUI();
        return MoveEndStatus.Loosing;
    }

    private void ShowCancelButton(bool show)
    {
        MessageBus.Broadcast("CancelAimState", show);
        s_isActiveCancel = show;
        MessageBus.Broadcast("SetCancel", show);
    }

    /// <summary>Names what the scope has rested on for two moves running.</summary>
    private void UpdateKillTip()
    {
        Ray sight = new(eyeCamera.Transform.Position, eyeCamera.Transform.Forward);
        Collider? seen = PhysicsQuery.CastRay(sight, out RayHit hit, KillTipRange, aimMask) ? hit.Collider : null;
        bool rests = seen is not null && seen == preAimKillCollider;
        // Seeing A three moves running sends one tip, at the second: the first has no match yet,
        // and at the third aimedTarget is already true. Losing sight of everything sends null
        // once, and only if the last tip named a collider.
        if (seen is null ? lastTipNamedCollider : rests && !aimedTarget)
        {
            lastTipNamedCollider = seen is not null;
            MessageBus.Broadcast("ShowKillTips", seen);
        }

        (preAimKillCollider, aimedTarget) = (seen, rests);
    }
}
