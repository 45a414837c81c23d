using kalvo;

/// <summary>The battle as the mediator and the shooter see it. Its links are set while the battle loads, before any use.</summary>
public abstract class BaseShootView : Component
{
    /// <summary>The shooter has yet to walk to the next wave.</summary>
    public bool readyForRoundStart { get; protected set; }

    public ChallengeDataDefine proChallengData { get; protected set; } = null!;
    public FieldManager? fieldMgr { get; protected set; }
    public TargetManager targetMgr { get; protected set; } = null!;
    public ShootMediator mMediator { get; private set; } = null!;
    public Action? sceneDone { get; set; }
    public Shooter shooter { get; set; } = null!;

    /// <summary>Closes a shot.</summary>
    public Action? trackCameraEvent { get; private set; }

    /// <summary>The parent of all targets.</summary>
    public Transform transTarget { get; protected set; } = null!;

    public void RegPlugin(ShootMediator mediator, Action camTrackDone)
    {
        mMediator = mediator;
        trackCameraEvent = camTrackDone;
    }

    public abstract void StartLoad(ChallengeDataDefine challengeCfg, FieldDataDefine fieldCfg, FieldShapeDataDefine fieldShapeCfg);

    public abstract void loadUI(ChallengeDataDefine challengeCfg);

    public abstract void LoadScene(string ab_SceneFileName, FieldDataDefine fieldCfg, FieldShapeDataDefine fieldShapeCfg);

    public abstract void RegisterUI();

    /// <summary>Lets a wave begin.</summary>
    public abstract void RoundStart();

    /// <summary>Readies the next shot.</summary>
    public abstract void NewRoundStart();

    public abstract void OnShooterAimStatusChanged(Shooter.Aiming_Status status);

    public abstract void OnPause(bool isPause);

    public abstract void CancelBtnContrl(bool press, bool tipShow);

    public virtual void OnFillBulletsEnd()
    {
    }

    public virtual void ShowObstacleCue(string name, TargetController target, Action? doJob)
    {
    }

    protected override void DestroyStep() => fieldMgr?.Destroy();
}
