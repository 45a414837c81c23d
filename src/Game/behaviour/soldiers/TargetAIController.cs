/*
 * Ties together a soldier's gunfighter, behaviour graph, sight and rag-doll. DoAwake finds these
 * components and subscribes to messages, and DoStart reads the Brain row, chooses his prey and
 * starts the graph. On each frame FrameStep first scares him if he sees a target, then steps the
 * graph once the level has started. The graph's nodes read and write his public fields, such as
 * searchState and IsArrived, to decide what he does next. Without a Brain row brain stays null,
 * and the methods that depend on it do nothing or return 0.
 */
using Mirta;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Characters;
using Ridgeline.Engine.Models;
using Ridgeline.Engine.Navigation;
using Ridgeline.Engine.Physics;

/// <summary>A soldier: set up from his Brain row, led by a behaviour graph, and a rag-doll when he dies.</summary>
public sealed partial class TargetAIController : BaseAIController
{
    /// <summary>
    /// Broadcast when a soldier who is not yet scared sees something on the player's layer.
    /// </summary>
    public const string DiscoveredEvent = "DiscoveredByEnemy";

    /// <summary>An animation index above this is a move set, counted from here.</summary>
    private const int LastIdleIndex = 100;

    private const float RouteResetDelay = 0.2f;

    public SoldierAI personCtrl = null!;

    /// <summary>He stands at his current route point.</summary>
    public bool IsArrived;

    /// <summary>He looks for targets at all.</summary>
    public bool IsFindTarget;

    /// <summary>The gait to a point that names none.</summary>
    public TargetMoveType moveType;

    public TargetMoveType preMoveType;
    public int idleRandomIndex;
    public bool IsFindAttackPoint;
    public float searchDuring;
    public bool IsArrivedAttackPoint;
    public SearchActionState searchState;

    /// <summary>A search has taken up the scare.</summary>
    public bool handlerScaring;

    /// <summary>Metres by which he cuts the corner at a point without a wait.</summary>
    public float navmeshCheckDistance;

    /// <summary>
    /// False only for soldiers whose action after a scare is Fight; see InitBrainInfo.
    /// </summary>
    public bool playSearchAnim = true;
    public SceneObject? modelShadow;

    private Ragdoll ragdollUtility = null!;
    private FrameTask? resetRoute;

    public enum SearchActionState { None, Battle, AttackPoint, SearchAgain }

    public enum AttackOrderType { AttackPlayer, AttackFriend, AttackCitizen }

    public StateMachine Mind { get; private set; } = null!;

    protected override bool IsHeldByFirstPoint => true;

    private int BrainIdleIndex => GlobalDataSource.Instance.GetAnimIndexByName(brain?.IdleIndex);

    public int GetEscapeAnimIndex() => brain?.EscapeAnimIndex ?? 0;

    public float GetEscapeAnimTime() => brain?.EscapeAnimTime ?? 0f;

    public override bool TargetInSeeSight() => personCtrl.Sight.SeesTarget;

    /// <summary>
    /// A soldier who is standing still needs no more than the base reset. One on the move is halted
    /// first, and his index returns to 0 after a short delay; cancelling the earlier call keeps a
    /// single reset pending.
    /// </summary>
    public override void ResetRoute(bool sendMsg)
    {
        base.ResetRoute(sendMsg);
        if (personCtrl.Agent.Velocity == Vector3.Zero)
            return;
        Halt();
        kalvo.Game.CancelCall(resetRoute);
        resetRoute = kalvo.Game.DelayedCall(() => mWalkToNextPointIndex = 0, RouteResetDelay);
    }

    /// <summary>The light's direction is not kept: soldiers are lit by the scene's sun, like everything else.</summary>
    public override void ChangeMatProperty(Vector3 lightDir, Colour lightColor, float lightInt)
    {
        // The with expression makes a tinted copy, so the material it starts from keeps its own
        // tint. An intensity of 0 or less changes nothing.
        if (lightInt > 0f && Get<ModelRenderer>() is { } body)
            body.Material = body.Material with { Tint = lightColor.Shaded(lightInt) };
    }

    public override void PlayIdleAnimation()
    {
        if (brain is not null)
            PlayIdleOrMoveSet(BrainIdleIndex);
    }

    public override void StopIdleAnimation()
    {
        // A move set is not an idle clip, so there is nothing to stop for an index above 100.
        if (brain is not null && BrainIdleIndex <= LastIdleIndex)
            personCtrl.StopIdle();
    }

    /// <summary>An index of 0 or less draws one from the Brain row.</summary>
    public override void PlayIdleRandomAnimation(int assignAnimIndex)
    {
        idleRandomIndex = assignAnimIndex > 0 ? assignAnimIndex : DrawIdleIndex();
        // 0 means that the Brain row offers no idle to draw.
        if (idleRandomIndex == 0)
            return;
        // Idles are played only while he stands on the ground. Otherwise the index just chosen is
        // cleared again, so that it doesn't pass for a running idle.
        if (!personCtrl.IsCrouching && personCtrl.Agent.IsOnGround)
            PlayIdleOrMoveSet(idleRandomIndex);
        else
            StopIdleRandomAnimation();
    }

    public override void StopIdleRandomAnimation()
    {
        if (idleRandomIndex <= LastIdleIndex)
            personCtrl.StopIdle();
        idleRandomIndex = 0;
    }

    public override void ReplayInitData()
    {
    }

    protected override void DoAwake()
    {
        HearStoryMessages();
        Listeners.Add<int>("TargetDeadAnimInReplay", TargetDeadAnimInReplay);
        personCtrl = Require<SoldierAI>();
        // Without this link SoldierAI's reload calls would reach nobody, and he would neither
        // crouch nor report his fire.
        personCtrl.targetAIController = this;
        Mind = SceneObject.GetInTree<StateMachine>()!;
        ragdollUtility = Require<Ragdoll>();
        ragdollUtility.Drivers = [Mind, personCtrl, Require<Animator>(), Require<NavAgent>(), .. SceneObject.GetAllInTree<HitReaction>()];
        // The rag-doll stays off while he lives, and GoLimp enables it.
        ragdollUtility.Enabled = false;
    }

    /// <summary>
    /// The order matters: ChooseWhomToAttack needs the brain that InitBrainInfo finds, and the
    /// graph begins last so that its first state meets a soldier who is fully set up.
    /// </summary>
    protected override void DoStart()
    {
        stopAttack = false;
        InitBrainInfo();
        ChooseWhomToAttack();
        allHitParts = targetObj?.targetCtrl.GetDamageReceivers() ?? [];
        Mind.Begin();
    }

    protected override void DoDestroy() => kalvo.Game.CancelCall(resetRoute);

    // Before the graph: a search ends by calming him, and he must have his wide sight back before he next looks for his target.
    protected override void FrameStep()
    {
        // SetScare is skipped while he is scared, so the discovery is not broadcast on every frame
        // that he keeps the player in sight.
        if (!IsDead && !IsScaring && TargetInSeeSight())
        {
            if (personCtrl.Sight.Target!.SceneObject.Layer == GlobalConstans.CharacterLayer)
                MessageBus.Broadcast(DiscoveredEvent);
            SetScare(true);
        }
        if (m_LevelStart)
            Mind.Step();
    }

    /// <summary>
    /// Swaps between his calm and his scared sight. On a scare he also looks for a target at once,
    /// ignoring obstacles, so he can pick one behind a wall.
    /// </summary>
    protected override void AfterScareDoAction(bool flag)
    {
        if (brain is null)
            return;
        SetSight(flag ? brain.ScareEyeFov : brain.EyeFov, flag ? brain.ScareEyeSight : brain.EyeSight);
        if (flag)
            personCtrl.Sight.FindTarget(checkForObstacles: false);
    }

    /// <summary>
    /// The farthest distance lies 1 m beyond the reach: a reach of 20 gives 21.
    /// </summary>
    private void SetSight(float fov, float reach) => personCtrl.Sight.SetRange(fov, reach, maxDistance: reach + 1f, lostDistance: 1f);

    private void InitBrainInfo()
    {
        if (targetObj?.m_targetData is not { } row || Tables.GetBrainByID(row.BrainID) is not { } found)
            return;
        brain = found;
        playSearchAnim = (ScareActionState)brain.ActionAfterScare != ScareActionState.Fight;
        // Fight is turned into Search with the search animation switched off, so he goes through
        // the search states without acting it out. Every other action is kept as the row gives it.
        scareState = playSearchAnim ? (ScareActionState)brain.ActionAfterScare : ScareActionState.Search;

        // He may have been scared while he was still hidden.
        SetSight(IsScaring ? brain.ScareEyeFov : brain.EyeFov, IsScaring ? brain.ScareEyeSight : brain.EyeSight);
        IsFindTarget = brain.EyeSight > 0f;
        IsFindAttackPoint = brain.FindeAttack > 0;
        searchDuring = brain.SearchDuring;
        // The gunfighter starts with the same life as the target, since each hit is taken from
        // both.
        personCtrl.MaxHealth = targetObj.Life;
        personCtrl.ResetHealth();
        targetObj.targetCtrl.ModifyJinJieRange(brain.JinJieRadius);
        targetObj.targetCtrl.ModifyJvJiaoRange(brain.JvJiaoRadius);
        InitMovement(brain);
        InitShooting(brain);
    }

    /// <summary>
    /// The injured speed is stored as the sprint speed because DoHit switches a running soldier to
    /// sprinting when he is hit.
    /// </summary>
    private void InitMovement(kalvo.BrainDefine row)
    {
        (personCtrl.WalkSpeed, personCtrl.RunSpeed, personCtrl.SprintSpeed) = (row.WalkSpeed, row.RuningSpeed, row.InjuredSpeed);
        personCtrl.Agent.AngularSpeed = row.RotateSpeed;
        personCtrl.Agent.StoppingDistance = row.StopDistance;
        moveType = (TargetMoveType)row.MoveType;
        navmeshCheckDistance = row.NavMeshCheckDistance;
    }

    /// <summary>
    /// Counts as an arrival, so that decisions which wait for IsArrived can go on although he
    /// reached no point.
    /// </summary>
    private void Halt()
    {
        personCtrl.Stop();
        IsArrived = true;
    }

    private int DrawIdleIndex() => brain?.RandomIdleIndex is { Count: > 0 } idles ? idles[Chance.Range(0, idles.Count)] : 0;

    /// <summary>
    /// Index 103 selects move set 3, while 100 is still played as an idle.
    /// </summary>
    private void PlayIdleOrMoveSet(int index)
    {
        if (index > LastIdleIndex)
            personCtrl.MoveSet = index - LastIdleIndex;
        else
            personCtrl.PlayIdle(index);
    }
}
