namespace kalvo;

/// <summary>What the weapon has been told to do: the value of its graph's "State".</summary>
public enum State { None, Aim, Relax, Fire, Reload, Fill }

/// <summary>What the weapon's graph last reported.</summary>
public enum AnimatorState { None, PickUp, Idle, Ready, Show, Aim, Fire, Reload, FillStart, Fill, FillEnd, Relax }

public enum ListenType { OnEnter, OnStay, OnExit }

public enum AnimationEventType
{
    OnIdleEnter, OnIdleStay, OnIdleExit,
    OnReadyEnter, OnReadyStay, OnReadyExit,
    OnAimEnter, OnAimStay, OnAimExit,
    OnRelaxEnter, OnRelaxStay, OnRelaxExit,
    OnFireEnter, OnFireStay, OnFireExit,
    OnReloadEnter, OnReloadStay, OnReloadExit,
    OnFillEnter, OnFillStay, OnFillExit, OnFillOneUnit, OnShowBullet,
    OnPickUpEnter, OnPickUpStay, OnPickUpExit,
}
