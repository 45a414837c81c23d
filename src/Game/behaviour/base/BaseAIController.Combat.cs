using Kx.Loader;
using Mirta;
using AttackOrderType = TargetAIController.AttackOrderType;

public abstract partial class BaseAIController
{
    protected static ShootMediator? Mediator => TargetManager.Instance(null)?.mediator;

    /// <summary>Removes a target who got away. An enemy whom the first goal counts loses the level, unless it is already over.</summary>
    public void Escape()
    {
        TargetHideAndDead();
        StarConditionManager stars = StarConditionManager.Instance;
        if (campType != SoilderCampType.Enemy || !stars.IsFocusTarget(TargetID()) || Mediator?.MatchingEnd == true)
            return;
        stars.LevelStarFail(stars.conditions[0]);
        stars.failedReason = StarConditionManager.FailedReason_EnemyEscape;
        MessageBus.Broadcast("BeginMatchEnd");
    }

    protected static void Drop(Transform? heldItem, Vector3 direction)
    {
        if (heldItem.IfAlive()?.SceneObject is not { IsActive: true } item || item.Get<WeaponDrop>() is not { } drop)
            return;
        item.Transform.SetParent(null);
        drop.Drop(direction);
    }

    /// <summary>Draws by the Brain row's attack weights, which need not add up to 100.</summary>
    protected AttackOrderType? DrawPrey()
    {
        int draw = Chance.Range(0, 100);
        for (int position = 0, sum = 0; position < brain?.AttackOrder.Count; position++)
        {
            sum += brain.AttackOrder[position];
            if (sum > draw)
                return (AttackOrderType)position;
        }
        return null;
    }

    /// <summary>Shows a sniper's shot and loses the level, unless it is already over.</summary>
    protected void SnipePlayer(Transform? rifle, Vector3 muzzle) =>
        LoadTemplate(GlobalConstans.sniper_fire_effect, ResCacheMode.No_Cache, template =>
        {
            Transform flash = template.Instantiate(rifle).Transform;
            flash.Position = muzzle;
            flash.LocalScale = Vector3.One;
            if (Mediator is { MatchingEnd: false } mediator)
            {
                StarConditionManager.Instance.failedReason = StarConditionManager.FailedReason_Attacked;
                GlobalDataSource.Instance.matchEndDelayTime = GlobalConstans.SniperKillLevelLose;
                mediator.MatchEndWithEvent(noTarget: false, directMatch: true);
            }
            MessageBus.Broadcast(LaserSight.CloseEvent);
        });
}
