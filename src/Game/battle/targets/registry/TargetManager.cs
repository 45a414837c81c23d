using kalvo;
using Ridgeline.Engine.Physics;
using SoilderCampType = BaseAIController.SoilderCampType;

/// <summary>The targets of one battle, by wave. A target stays in its wave's list when it dies.</summary>
public sealed partial class TargetManager : CachedManager
{
    public readonly ShootMediator mediator;
    public readonly List<AutoRotation> dropItems = [];

    /// <summary>A wave without targets has no entry.</summary>
    public readonly Dictionary<int, List<TargetObject>> roundTargets = [];

    public readonly Dictionary<int, SceneObject> obstacles = [];
    public readonly List<Vector3> escapePointDatas = [];
    public int headShotCount;

    private static TargetManager? _tm;

    private TargetManager(ShootMediator mediator) => this.mediator = mediator;

    /// <summary>The latest battle's registry, for code that runs only once there has been a battle.</summary>
    public static TargetManager Current => _tm ?? throw new InvalidOperationException("No battle has been loaded yet.");

    private static TableData Tables => DataManager.Instance.csvData;

    /// <summary>With a mediator, starts a new registry; with null, gives the latest, which is null before the first battle.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(mediator))]
    public static TargetManager? Instance(ShootMediator? mediator) => mediator is null ? _tm : _tm = new(mediator);

    public int GetCurRound() => mediator.CurPlayer.curRound;

    public float GetGroundHeight() => Tables.GetLevelByID(mediator.CurPlayer.choosenFieldID)?.shadowPlane ?? 0f;

    /// <summary>The wave's own list, dead targets included.</summary>
    public List<TargetObject> FoundTarget(int round) => roundTargets.GetValueOrDefault(round) ?? [];

    /// <summary>The living target that the collider belongs to.</summary>
    public TargetObject? FoundTarget(int round, Collider? collider) =>
        First(round, collider, static (target, wanted) => !target.IsDead && target.FindCollider(wanted));

    public TargetObject? FoundTargetByInstanceID(int round, int id) => First(round, id, static (target, wanted) => target.ID == wanted);

    /// <param name="ignoreDead">True finds a dead target too.</param>
    public TargetObject? FoundTargetByTargetID(int round, int id, bool ignoreDead) => First(
        round, (id, ignoreDead), static (target, wanted) => target.m_targetData.ID == wanted.id && (wanted.ignoreDead || !target.IsDead));

    public List<TargetObject> FoundTargetByCampType(int round, Vector3 pos, SoilderCampType campType) =>
        [.. Living(round).Where(target => target.aiCtrl.IfAlive()?.campType == campType)];

    public List<TargetObject> FoundTargetNoBird(int round) =>
        [.. Living(round).Where(target => target is { isRealTarget: true, m_targetData.BirdID: 0 or 1 })];

    /// <summary>Obstacles are never targets.</summary>
    public List<TargetObject> FoundObstacleTarget(int round) => [];

    public SceneObject? FoundObstacleByID(int id) => obstacles.GetValueOrDefault(id).IfAlive();

    public List<TargetObject> GetAllTargets() => [.. roundTargets.Values.SelectMany(wave => wave)];

    /// <summary>Only the current wave counts.</summary>
    public bool IsAllTargetDead(int[] targetIDs) => !Living(GetCurRound()).Any(target => targetIDs.Contains(target.m_targetData.ID));

    /// <summary>Whether the wave is cleared.</summary>
    public bool RoundTargetValidate(int round) => !Living(round).Any(target =>
        target.isRealTarget && (target.aiCtrl.IfAlive()?.campType == SoilderCampType.Enemy || target.woodenCtrl.IsAlive()));

    /// <summary>Whether a shot with these hits, in their order, will win the level.</summary>
    public bool IsLastBullet(List<ShootResult> srList)
    {
        HashSet<TargetObject> killed = [];
        bool killsLastFocus = false;
        bool allKilled = true;
        foreach (ShootResult result in srList)
        {
            TargetObject target = result.targetObject!;
            bool kills = target.IsDeadAfterAttack(result.hitCollider);
            if (kills && !target.IsDead)
            {
                if (target.IsCauseFail || !target.isRealTarget)
                    return false;
                killed.Add(target);
            }

            if (StarConditionManager.Instance.IsLastFocusTarget(target.m_targetData.ID))
                (killsLastFocus, allKilled) = (killsLastFocus || kills, kills);
            if (!killsLastFocus && target.isRealTarget)
                allKilled &= kills || target.IsDead;
        }

        return srList.Count > 0 && allKilled && (killsLastFocus || ClearsLastWave(killed));
    }

    public void RemoveTree(int round, TargetObject to) => FoundTarget(round).Remove(to);

    public void PickUpItem()
    {
        foreach (AutoRotation item in dropItems)
            item.PickUp();
        dropItems.Clear();
    }

    public void RemoveDropItem(AutoRotation auto) => dropItems.Remove(auto);

    private bool ClearsLastWave(HashSet<TargetObject> killed) =>
        GetCurRound() >= mediator.MaxRound && Living(GetCurRound()).All(target => !target.isRealTarget || killed.Contains(target));

    private IEnumerable<TargetObject> Living(int round) => FoundTarget(round).Where(target => !target.IsDead);

    /// <summary>Allocates nothing: the scope asks in every frame what it rests on.</summary>
    private TargetObject? First<T>(int round, T wanted, Func<TargetObject, T, bool> matches)
    {
        if (!roundTargets.TryGetValue(round, out List<TargetObject>? wave))
            return null;
        foreach (TargetObject target in wave)
        {
            if (matches(target, wanted))
                return target;
        }

        return null;
    }
}
