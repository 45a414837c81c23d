/*
 * Runs one figure frame by frame. DoAwake and DoStart read its gun and its Brain row, then
 * FrameStep calls SetUp until there is a skinPlayer to show and the state machine is built. From
 * then on a frame looks for targets and follows the route while the figure is free to move, goes
 * on with a turn, and steps the state machine last. The states call back into the figure to choose
 * and play their clips. During a replay SetUp does nothing, and ReplayInitData builds the machine
 * instead.
 */
using Ridgeline.Engine.Animation;

/// <summary>One figure of a crowd: walks its route, looks out for targets, and searches, flees or fights when it is scared.</summary>
public sealed partial class MassOfPeopleAIController : BaseAIController
{
    public FigurePlayer? skinPlayer;
    public Transform? handItem;
    public HandItemType itemType;

    /// <summary>The figure's AnimMopAction row.</summary>
    public int animRelationID;

    public SceneObject? modelShadow;

    /// <summary>The gun on the hand item; null for an unarmed figure.</summary>
    private TargetShootBullet? emitter;

    /// <summary>Null until the figure has been shown for a frame.</summary>
    private FSMManager? fsm;

    private bool playerInit;
    private Colour m_LightColor;
    private float m_LightInt;

    /// <summary>
    /// The order must match the AddState calls in InitFSMState, since FSMManager finds a state by
    /// its index: Reload is 3, so StateReload is the fourth added. Max, here 9, gives the machine
    /// its size and so stays last.
    /// </summary>
    public enum MopAnimState { Idle, Move, Attack, Reload, Dead, Look, Scare, Special, Aim, Max }

    public enum HandItemType { None, Rifle_ak, Pistol, Rifle_m41, Sniper }

    public enum EscapeAnim { None, Scare, Look }

    /// <summary>
    /// Null before the machine is built, and -1, which is no named state, until a first state is
    /// entered.
    /// </summary>
    public MopAnimState? State => (MopAnimState?)fsm?.curStateIndex;

    /// <summary>The light's direction is not kept: figures are lit by the scene's sun, like everything else.</summary>
    public override void ChangeMatProperty(Vector3 lightDir, Colour lightColor, float lightInt) =>
        (m_LightColor, m_LightInt) = (lightColor, lightInt);

    public override void BodyBeginSink()
    {
    }

    public override void PlayIdleAnimation()
    {
    }

    public override void StopIdleAnimation()
    {
    }

    public override void PlayIdleRandomAnimation(int assignAnimIndex)
    {
    }

    public override void StopIdleRandomAnimation()
    {
    }

    /// <summary>
    /// Enters no state, so UpdateState has nothing to step until one is set.
    /// </summary>
    public override void ReplayInitData()
    {
        InitBrainInfo();
        InitFSMState();
        InitAnimNameDict(animRelationID);
    }

    protected override void DoAwake()
    {
        emitter = handItem?.SceneObject.Get<TargetShootBullet>();
        if (emitter is not null)
            HearGun();
        HearStoryMessages();
        Listeners.Add<bool>("SetLodLevel", SetLodLevel);
        Listeners.Add<int>(TargetDeathEvent, ChangeAttackOtherTarget);
        Listeners.Add<int>("TargetDeadAnimInReplay", TargetDeadAnimInReplay);
    }

    protected override void DoStart()
    {
        canAiAttack = emitter is not null;
        InitBrainInfo();
        InitAnimNameDict(animRelationID);
        InitAnimCrossData();
        crouchRamdom = brain?.CrouchRandom ?? 0f;
        SetSight(isAlert: false);
        curStandPointIndex = 0;
        isMoving = false;
    }

    protected override void DoDestroy() => CancelPendingReaction();

    protected override void FrameStep()
    {
        // Nothing else runs before the figure is set up, as the machine and the hand item are not
        // ready until then.
        if (!playerInit)
        {
            SetUp();
            return;
        }
        if (IsFreeToMove)
            LookTarget(Clock.Delta);

        // Asked again: a figure that has just seen a target stands still.
        if (IsFreeToMove)
            FollowRoute();
        // Comes after the route, so a turn that MoveTo has just begun advances in the same frame.
        if (isAligning)
            Align();
        HandlerFleeTurn();
        fsm?.UpdateState();
    }

    private void InitBrainInfo()
    {
        // Without a row the earlier brain is kept. With a row whose Brain is not found, brain
        // becomes null but speeds, distances and ranges stay as they were.
        if (targetObj?.m_targetData is not { } row)
            return;
        brain = Tables.GetBrainByID(row.BrainID);
        if (brain is null)
            return;
        isCrouch = brain.IsCrouch > 0;
        alignSpeed = brain.RotateSpeed;
        stopdistance = brain.StopDistance;
        if (navMeshAgent is { Enabled: true })
            navMeshAgent.StoppingDistance = stopdistance;
        targetObj.targetCtrl.ModifyJinJieRange(brain.JinJieRadius);
        targetObj.targetCtrl.ModifyJvJiaoRange(brain.JvJiaoRadius);
    }

    private void SetUp()
    {
        if (GlobalDataSource.Instance.PlayBackReplay)
            return;
        PlayInitAnim();
        UpdateMatProperty();
    }

    private void PlayInitAnim()
    {
        // Leaves playerInit false, so the next frame tries again.
        if (skinPlayer is null)
            return;
        InitFSMState();
        InitHandItemData(skinPlayer, (int)itemType);
        playerInit = true;
        skinPlayer.IsVisible = true;
        // Set before the state is entered, because StateSpecial reads the name in OnEnter.
        specialAnimName = brain?.IdleIndex ?? "";
        SetDefaultState(specialAnimName == "" ? MopAnimState.Idle : MopAnimState.Special);
    }

    private void InitFSMState()
    {
        fsm = new((int)MopAnimState.Max);
        fsm.AddState(new StateIdle(this, fsm));
        fsm.AddState(new StateMove(this, fsm));
        fsm.AddState(new StateAttack(this, fsm));
        fsm.AddState(new StateReload(this, fsm));
        fsm.AddState(new StateDead(this, fsm));
        fsm.AddState(new StateLook(this, fsm));
        fsm.AddState(new StateScare(this, fsm));
        fsm.AddState(new StateSpecial(this, fsm));
        fsm.AddState(new StateAim(this, fsm));
    }

    /// <summary>
    /// Without a machine the change is dropped, not kept for later.
    /// </summary>
    private void ChangeState(MopAnimState state) => fsm?.ChangeState((sbyte)state);

    private void SetDefaultState(MopAnimState state) => fsm?.SetDefaultState((sbyte)state);

    private void UpdateMatProperty()
    {
        // An intensity of 0, as before ChangeMatProperty is first called, leaves the materials
        // untouched.
        if (m_LightInt > 0f)
            skinPlayer?.UpdateAllMatLight(m_LightColor, m_LightInt);
    }

    private void SetLodLevel(bool flag) => skinPlayer?.ChangeLodShowByFov(flag);
}
