namespace kalvo;

/// <summary>What the weapon does when its graph reports. Any report may also move it from one hand to the other.</summary>
public partial class FPSShooterWeapon
{
    public List<AnimationEventType> switchLeftHandleState = [];
    public List<AnimationEventType> switchRightHandleState = [];

    public virtual void OnIdleEnter()
    {
        Observe(AnimatorState.Idle, AnimationEventType.OnIdleEnter);
        p_isReadyState = isStartTimer = true;
    }

    public virtual void OnIdleStay() => TriggerHandleTransform(AnimationEventType.OnIdleStay);

    public virtual void OnIdleExit()
    {
        TriggerHandleTransform(AnimationEventType.OnIdleExit);
        p_isReadyState = isStartTimer = false;
        SetFloating(false);
    }

    public virtual void OnReadyEnter()
    {
        Observe(AnimatorState.Ready, AnimationEventType.OnReadyEnter);
        p_isReadyState = true;
    }

    public virtual void OnReadyStay() => TriggerHandleTransform(AnimationEventType.OnReadyStay);

    public virtual void OnReadyExit()
    {
        TriggerHandleTransform(AnimationEventType.OnReadyExit);
        p_isReadyState = false;
        SetAnimatorSpeed(WeaponParameters.ReadySpeed, readySpeed);
    }

    public virtual void OnAimEnter()
    {
        Observe(AnimatorState.Aim, AnimationEventType.OnAimEnter);
        m_idleState = 0f;
        UpdateParam();
    }

    public virtual void OnAimStay() => TriggerHandleTransform(AnimationEventType.OnAimStay);

    public virtual void OnAimExit() => TriggerHandleTransform(AnimationEventType.OnAimExit);

    public virtual void OnRelaxEnter() => Observe(AnimatorState.Relax, AnimationEventType.OnRelaxEnter);

    public virtual void OnRelaxStay() => TriggerHandleTransform(AnimationEventType.OnRelaxStay);

    public virtual void OnRelaxExit() => TriggerHandleTransform(AnimationEventType.OnRelaxExit);

    public virtual void OnFireEnter()
    {
        Observe(AnimatorState.Fire, AnimationEventType.OnFireEnter);
        CountShot();
    }

    public virtual void OnFireStay() => TriggerHandleTransform(AnimationEventType.OnFireStay);

    public virtual void OnFireExit() => TriggerHandleTransform(AnimationEventType.OnFireExit);

    public virtual void OnReloadEnter() => Observe(AnimatorState.Reload, AnimationEventType.OnReloadEnter);

    public virtual void OnReloadStay()
    {
        TriggerHandleTransform(AnimationEventType.OnReloadStay);
        aniState = State.Relax;
    }

    public virtual void OnReloadExit() => TriggerHandleTransform(AnimationEventType.OnReloadExit);

    public virtual void OnFillEnter()
    {
        Observe(AnimatorState.FillStart, AnimationEventType.OnFillEnter);
        OnFillShowBullet(m_fillCount < p_magazineLimit);
    }

    public virtual void OnFillStay()
    {
        Observe(AnimatorState.Fill, AnimationEventType.OnFillStay);
        m_idleState = 1f;
        UpdateParam();
    }

    public virtual void OnFillExit() => Observe(AnimatorState.FillEnd, AnimationEventType.OnFillExit);

    public virtual void OnFillOneUnit()
    {
        TriggerHandleTransform(AnimationEventType.OnFillOneUnit);
        Refill();
    }

    public virtual void OnShowBullet() => TriggerHandleTransform(AnimationEventType.OnShowBullet);

    public virtual void OnPickUpEnter() => Observe(AnimatorState.PickUp, AnimationEventType.OnPickUpEnter);

    public virtual void OnPickUpStay() => TriggerHandleTransform(AnimationEventType.OnPickUpStay);

    public virtual void OnPickUpExit() => TriggerHandleTransform(AnimationEventType.OnPickUpExit);

    public void TriggerHandleTransform(AnimationEventType type)
    {
        if (s_aimController?.armBind is not { } arms)
            return;
        if (switchLeftHandleState.Contains(type))
            PutInHand(arms.leftHandleTransform, AutoHandlePositionHandleData.HandleType.Left);
        if (switchRightHandleState.Contains(type))
            PutInHand(arms.rightHandleTransform, AutoHandlePositionHandleData.HandleType.Right);
    }

    private void Observe(AnimatorState state, AnimationEventType report)
    {
        animatorState = state;
        TriggerHandleTransform(report);
    }

    private void PutInHand(Transform hand, AutoHandlePositionHandleData.HandleType side)
    {
        Transform.SetParent(hand);
        s_handleData?.Reset(side);
    }

    /// <summary>In the order of <see cref="AnimationEventType"/>.</summary>
    private Action[] Handlers() =>
    [
        OnIdleEnter, OnIdleStay, OnIdleExit,
        OnReadyEnter, OnReadyStay, OnReadyExit,
        OnAimEnter, OnAimStay, OnAimExit,
        OnRelaxEnter, OnRelaxStay, OnRelaxExit,
        OnFireEnter, OnFireStay, OnFireExit,
        OnReloadEnter, OnReloadStay, OnReloadExit,
        OnFillEnter, OnFillStay, OnFillExit, OnFillOneUnit, OnShowBullet,
        OnPickUpEnter, OnPickUpStay, OnPickUpExit,
    ];
}
