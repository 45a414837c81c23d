using Mirta;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Tweens;

namespace kalvo;

/// <summary>Commands the animators of the weapon and of the arms, which run the same graph side by side.</summary>
public partial class FPSShooterWeapon : Component
{
    public Animator weaponAnimator = null!;
    public AnimationSet? weaponAnimatorCtrl;
    public AnimationSet? armAnimatorCtrl;
    public TransformData armTransformData = new(null) { localPosition = new(-0.035f, -0.235f, -0.208f) };
    public float m_readySpeed = 1f;
    public float m_relaxSpeed = 1f;
    public float m_fireSpeed = 1f;
    public float m_reloadSpeed = 1f;
    public float m_fillStartSpeed = 1f;
    public float m_fillSpeed = 1f;
    public float m_fillEndSpeed = 1f;
    public float m_showSpeed = 1f;
    public float m_pickUpSpeed = 1f;

    /// <summary>The seconds that the clips of a shot take as authored. They are stretched to the weapon's attributes.</summary>
    public float m_fireTotalTime = 1f;

    /// <summary>Likewise for the clips of a refill.</summary>
    public float m_fillTotalTime = 1f;

    /// <summary>The seconds of rest after which the arms begin to float.</summary>
    public float m_waitFuDongTime = 3f;

    private readonly Subscriptions subscriptions = new();
    private State p_state;
    private bool p_isReadyState = true;
    private float s_timerArm = 5f;
    private float s_fireMagnification;
    private float s_fillMagnification;
    private AimController? s_aimController;
    private AutoHandlePositionHandleData? s_handleData;
    private Tween? m_setIdleStateCallBack;

    public Animator? armAnimator { get; private set; }

    /// <summary>Where a cartridge in the right hand sits.</summary>
    public Transform? rightHandlePoint_bullet { get; set; }

    public bool isShowGun { get; set; }
    public bool isStartTimer { get; set; }

    /// <summary>0 after aiming, 1 after a refill.</summary>
    public float m_idleState { get; internal set; }

    public AnimatorState animatorState { get; set; }

    public State aniState
    {
        get => p_state;
        set
        {
            if (value == p_state)
                return;
            SetState(value);
            p_state = value;
        }
    }

    public float readySpeed => m_readySpeed * s_fireMagnification;
    public float relaxSpeed => m_relaxSpeed * (m_idleState == 0f ? s_fireMagnification : s_fillMagnification);
    public float fireSpeed => m_fireSpeed * s_fireMagnification;
    public float reloadSpeed => m_reloadSpeed * s_fireMagnification;
    public float fillStartSpeed => m_fillStartSpeed * s_fillMagnification;
    public float fillSpeed => m_fillSpeed * s_fillMagnification;
    public float fillEndSpeed => m_fillEndSpeed * s_fillMagnification;
    public float showSpeed => m_showSpeed;
    public float pickUpSpeed => m_pickUpSpeed;
    public float idleState => m_idleState;

    private static BattleDataSource Battle => BattleDataSource.Instance;

    /// <summary>Binds the weapon to the arms of the aim controller.</summary>
    public virtual void UpdateAnimator(int weaponID, AimController aimController)
    {
        (s_aimController, s_handleData) = (aimController, Get<AutoHandlePositionHandleData>());
        armAnimator = aimController.armBind.animator;
        (armAnimator.Graph, weaponAnimator.Graph) = (armAnimatorCtrl, weaponAnimatorCtrl);
        s_fireMagnification = CacheDataClass.GetReloadSpeed() * m_fireTotalTime * GlobalConstans.WeaponFireMagnification;
        s_fillMagnification = m_fillTotalTime / CacheDataClass.GetFillSpeed();
        if (DataManager.Instance.csvData.GetWeaponByid(weaponID) is { } row)
            TakeRow(row, aimController);
        Mirta.Utils.ReadTransformData(aimController.armBind.Transform, armTransformData);

        UpdateParam();
        p_state = (State)weaponAnimator.GetInt(WeaponParameters.State);
        armAnimator.SetInt(WeaponParameters.State, (int)p_state);
        weaponAnimator.SetInt(WeaponParameters.WeaponID, weaponID);
        foreach (Clip clip in weaponAnimator.Clips)
            AddAudioEvent(clip);
        ResetAnimatorData();
    }

    public virtual void UpdateParam()
    {
        SetAnimatorSpeed(WeaponParameters.ReadySpeed, readySpeed);
        SetAnimatorSpeed(WeaponParameters.RelaxSpeed, relaxSpeed);
        SetAnimatorSpeed(WeaponParameters.FireSpeed, fireSpeed);
        SetAnimatorSpeed(WeaponParameters.ReloadSpeed, reloadSpeed);
        SetAnimatorSpeed(WeaponParameters.FillStartSpeed, fillStartSpeed);
        SetAnimatorSpeed(WeaponParameters.FillSpeed, fillSpeed);
        SetAnimatorSpeed(WeaponParameters.FillEndSpeed, fillEndSpeed);
        SetAnimatorSpeed(WeaponParameters.ShowSpeed, showSpeed);
        SetAnimatorSpeed(WeaponParameters.PickUpSpeed, pickUpSpeed);
        SetAnimatorSpeed(WeaponParameters.IdleState, idleState);
    }

    /// <summary>A weapon that is told to relax before it is fully raised plays its raising backward.</summary>
    public virtual void SetState(State state)
    {
        weaponAnimator.SetInt(WeaponParameters.State, (int)state);
        armAnimator?.SetInt(WeaponParameters.State, (int)state);
        if (state == State.Fire)
            SetTrigger(WeaponParameters.Shot, true);
        if (p_isReadyState)
            SetAnimatorSpeed(WeaponParameters.ReadySpeed, state == State.Relax ? -readySpeed : readySpeed);
    }

    public virtual void SetAnimatorSpeed(int param, float num)
    {
        weaponAnimator.SetFloat(param, num);
        armAnimator?.SetFloat(param, num);
    }

    public virtual void SetBool(int param, bool able)
    {
        weaponAnimator.SetBool(param, able);
        armAnimator?.SetBool(param, able);
    }

    public virtual void SetTrigger(int param, bool able) => SetBool(param, able);

    public virtual void PlayState(int stateID)
    {
        weaponAnimator.Play(stateID, 0, 0f);
        armAnimator?.Play(stateID, 0, 0f);
    }

    public virtual void SetSpeed(float speed)
    {
        weaponAnimator.Speed = speed;
        armAnimator?.Speed = speed;
    }

    public virtual void ResetAnimatorData()
    {
        PlayState(WeaponParameters.Idle);
        SetSpeed(Battle.isCameraAnimation ? 0f : 1f);
        weaponAnimator.Enabled = true;
    }

    /// <summary>Blends up to 1 at a positive speed, and else down to 0.</summary>
    public void SetIdleState(float speed)
    {
        float goal = speed > 0f ? 1f : 0f;
        SetIdleState(goal, (goal - m_idleState) / speed);
    }

    public void SetIdleState(float idleState, float useTime)
    {
        m_setIdleStateCallBack?.Cancel();
        m_setIdleStateCallBack = Tween.Value(m_idleState, idleState, useTime, Blend, SceneObject);

        void Blend(float value) => SetAnimatorSpeed(WeaponParameters.IdleState, m_idleState = value);
    }

    public void ResetTimer()
    {
    }

    protected override void EnableStep()
    {
        foreach ((int type, Action handler) in Handlers().Index())
            ObjectMessage.AddMessage(weaponAnimator, type, handler);
        subscriptions.Add("CameraAnimationStart", () => SetSpeed(0f));
        subscriptions.Add("CameraAnimationEnd", () => SetSpeed(1f));
    }

    protected override void FrameStep()
    {
        if (!isStartTimer)
            return;
        s_timerArm -= Clock.Delta;
        if (s_timerArm < 0f)
            SetFloating(true);
    }

    protected override void DisableStep()
    {
        ObjectMessage.RemoveMessage(weaponAnimator);
        subscriptions.Clear();
    }

    private void TakeRow(WeaponDefine row, AimController aim)
    {
        (p_bulletTemplatesName, p_bulletShellName) = (row.BulletName, row.ShellName);
        p_magazineLimit = (byte)CacheDataClass.GetMagazine();
        aim.rotationPoint.LocalPosition = mirta.Utils.GetVector3(row.RotationPointPos);
        aim.rotationPoint.LocalEuler = mirta.Utils.GetVector3(row.RotationPointRotate);
        aim.armBind.Transform.SetParent(aim.rotationPoint);
    }

    private void SetFloating(bool floats)
    {
        s_timerArm = m_waitFuDongTime;
        MessageBus.Broadcast(AutoUpDown.Message, floats);
    }
}
