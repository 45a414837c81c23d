/*
 * Holds the shared state of a controller and the frame of its life, into which subclasses hook
 * through DoAwake, DoStart and DoDestroy. CreateStep subscribes to messages, StartStep warps the
 * target to its route and collects escape points, and DestroyStep undoes the subscriptions and
 * pending calls. Init has to run before the level begins to move, since IsReady needs the
 * IsInitPos it sets. The TargetBeginMove message then decides through canMove whether the target
 * may walk.
 */
using kalvo;
using Ridgeline.Engine.Cameras;
using Ridgeline.Engine.Navigation;
using Ridgeline.Engine.Tweens;

/// <summary>What targets with a will of their own share: a route, a camp, being scared, story messages and the steps of dying.</summary>
public abstract partial class BaseAIController : AnimationPlayer
{
    public Transform? hpRoot;
    public Transform? signRoot;
    public EnemySignController? signObj;
    public NavAgent? navMeshAgent;
    public BrainDefine? brain;
    public SoilderCampType campType;
    public bool IsVisible;
    public Camera? mainCamera;
    public bool m_LevelStart;
    public ShakeSource? targetInpulse;
    public TargetGunFlashEffectController? gunFlash;

    /// <summary>Cancelled at destruction, as is <see cref="s_ltDescr"/>.</summary>
    protected FrameTask? cor;

    protected Tween? s_ltDescr;

    /// <summary>
    /// The order is bound to the data: Init casts a row's CampType to this enum, so 1 means Enemy
    /// and 2 means Friend.
    /// </summary>
    public enum SoilderCampType { None, Enemy, Friend, People }

    public enum ScareActionState { None, Search, Flee, Fight }

    /// <summary>
    /// GetEscapePoint casts the Brain row's EscapePointType to this enum, so the order must match
    /// the data. Random has no case of its own there and ends in the random draw.
    /// </summary>
    public enum EscapeType { Random, Near, Far, Direct }

    public enum MessageFuncType { None, Battle, OpenFire }

    public enum SoilderPart
    {
        None,
        Head,
        ChestUp,
        ChestDown,
        LeftArm,
        LeftElbow,
        RightArm,
        RightElbow,
        LeftHips,
        LeftKnee,
        RightHips,
        RightKnee,
        BulletVest,
        Helmet,
        Grenade,
        Body,
    }

    public bool IsTagSignEnemy { get; private set; }
    public bool IsAttacking { get; set; }

    protected static TableData Tables => DataManager.Instance.csvData;

    /// <summary>Removed at destruction.</summary>
    protected Subscriptions Listeners { get; } = new();

    /// <summary>
    /// False when there is no target object.
    /// </summary>
    protected bool IsDead => targetObj?.IsDead == true;

    private static LevelDefine? CurrentLevel => Tables.GetLevelByID(GlobalDataSource.Instance.currentLevelID);

    public void Init(int soilderTypeID)
    {
        // ResetRoute puts the target on point 0, so the first point to walk to is 1.
        mWalkToNextPointIndex = 1;
        IsTagSignEnemy = false;
        // Without a valid type or a row for it, campType keeps its value.
        if (soilderTypeID > 0 && Tables.GetSoilderTypeDataByID(soilderTypeID) is { } side)
            campType = (SoilderCampType)side.CampType;
        IsInitPos = true;
        IsAttacking = false;
        // Cleared directly and not through SetScare, so no level event fires and the subclass is
        // not told.
        IsScaring = false;
    }

    /// <summary>The id of the target's TargetData row; 0 without a target.</summary>
    public int TargetID() => targetObj?.m_targetData?.ID ?? 0;

    public void TargetHide() => SceneObject.SetActive(false);

    public void TargetHideAndDead()
    {
        TargetHide();
        targetObj?.SetDead(true);
    }

    /// <summary>
    /// A target gets one sign; further calls do nothing until Init clears the flag.
    /// </summary>
    public void SignTarget()
    {
        if (IsTagSignEnemy)
            return;
        IsTagSignEnemy = true;
        Vector3 stand = CurrentLevel is { } level ? new(level.posX, level.posY, level.posZ) : Vector3.Zero;
        signObj = EnemySignController.CreateEnemySign(signRoot, campType is SoilderCampType.Friend or SoilderCampType.People, stand);
        // The target may have been scared before the sign existed, so the new sign has to catch
        // up.
        ShowScareOnSign();
    }

    /// <summary>Lifts the mark above the life bar.</summary>
    public void SignOffset()
    {
        if (signRoot.IsAlive() && hpRoot.IsAlive())
            signRoot.Position = hpRoot.Position + Vector3.Up;
    }

    /// <summary>
    /// CheckDiscoveredCount asks this of the wave's living targets; a single true keeps the player
    /// discovered.
    /// </summary>
    public abstract bool TargetInSeeSight();

    public virtual void ChangeMatProperty(Vector3 lightDir, Colour lightColor, float lightInt)
    {
    }

    /// <summary>
    /// Goes by camp alone unless overridden. ReportFireOnPlayer uses it to decide whether to
    /// broadcast.
    /// </summary>
    public virtual bool IsAttackingPlayer() => campType == SoilderCampType.Enemy;

    public abstract void BodyBeginSink();

    public abstract void PlayIdleAnimation();

    public abstract void StopIdleAnimation();

    public abstract void PlayIdleRandomAnimation(int assignAnimIndex);

    public abstract void StopIdleRandomAnimation();

    public abstract void ReplayInitData();

    public abstract void DropHandItem(Vector3 dropDir);

    protected abstract void DoAwake();

    protected abstract void DoDestroy();

    protected abstract void DoStart();

    protected sealed override void CreateStep()
    {
        Listeners.Add<Vector3, int, SoilderCampType>(AlertEvent, TrigerAlertByJinjie);
        Listeners.Add("TrigerScare", TrigerScareByTime);
        Listeners.Add("TargetBeginMove", OnTargetBeginMove);
        Listeners.Add<int, Vector3>(GroundBloodEvent, CollisionGroundBloodEffect);
        HearCommonStoryMessages();
        navMeshAgent = Get<NavAgent>();
        DoAwake();
        // Comes after DoAwake, so that a source the subclass has set there is kept. The agent is
        // fetched before it, so that the subclass can already use it.
        targetInpulse ??= Get<ShakeSource>();
    }

    protected override void StartStep()
    {
        navMeshAgent?.Enabled = true;
        targetInpulse?.Enabled = false;
        mainCamera = Camera.Main;
        // A route given before this step places the target once more, now through the agent just
        // enabled.
        if (s_PathArray is [var first, ..])
            WarpTo(first.position);
        // Without a level row nothing is added; if the list is then empty, GetEscapePoint leaves
        // escapePoint at zero.
        if (CurrentLevel is { } level)
            escapePointList.AddRange(level.escapePointList.Select(Kx.Util.Utils.ToVector3));
        DoStart();
    }

    protected sealed override void DestroyStep()
    {
        // Goes first, so that no message reaches the controller while the rest is taken down.
        Listeners.Clear();
        DoDestroy();
        MovieCancelCall();
        kalvo.Game.CancelCall(cor);
        s_ltDescr?.Cancel();
    }

    private void OnTargetBeginMove()
    {
        m_LevelStart = true;
        // Replaces what ResetRoute chose. A first wait of -1 holds the target only if
        // IsHeldByFirstPoint is true; otherwise it may move. IsReady must be tested first, as it
        // guarantees that point 0 exists.
        canMove = IsReady() && !(IsHeldByFirstPoint && s_PathArray[0].waitTime < 0f);
        targetObj?.targetSignCtrl.IfAlive()?.StartUpdate();
    }
}
