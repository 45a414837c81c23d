using kalvo;
using static LevelStarCondition;

/// <summary>Judges the running level's three star conditions, of which the first decides victory.</summary>
public sealed partial class StarConditionManager : Singleton<StarConditionManager>
{
    public const int FailedReason_TargetDead = 3000;
    public const int FailedReason_TargetBoom = 3001;
    public const int FailedReason_TimeOver = 3002;
    public const int FailedReason_EnemyEscape = 3003;
    public const int FailedReason_Attacked = 3004;

    /// <summary>The row ids of the targets whose deaths count, once for each such target.</summary>
    private List<int> focusTargets = [];

    public enum StarConditionType { Kill = 1, PassLevelTime, KillSpecial, HelpCitizen, BeAttack, CostBullet, KillByType, KillByID }

    /// <summary>Filled when a field loads.</summary>
    public LevelStarCondition[] conditions { get; } = new LevelStarCondition[3];

    /// <summary>The id of the text that says why the level was lost, or 0.</summary>
    public int failedReason { get; set; }

    public bool IsLevelWon => conditions[0].IsWin;

    public void InitCondition(LevelDefine? level)
    {
        if (level is null)
            return;
        Set(0, level.StarCondition1, level.StarConditionInfo1, level.StarConditionParam1);
        Set(1, level.StarCondition2, level.StarConditionInfo2, level.StarConditionParam2);
        Set(2, level.StarCondition3, level.StarConditionInfo3, level.StarConditionParam3);

        void Set(int index, int kind, int textId, List<int> values) =>
            conditions[index] = new(level.ID, index, kind, GetConditionInfo((StarConditionType)kind, textId, values), values);
    }

    public void LevelBegin()
    {
        foreach (LevelStarCondition condition in conditions)
            condition.state = handlerState.Handler;
        focusTargets = [.. FindFocusTargets(conditions[0])];
        failedReason = 0;
    }

    /// <summary>Counts one occurrence towards every pending condition of that kind.</summary>
    public void UpdateLevelStarPrograss(StarConditionType kind, int param)
    {
        foreach (LevelStarCondition condition in conditions)
        {
            if (condition.IsHandler && condition.Kind == kind)
                Advance(condition, param);
        }
    }

    /// <summary>Settles the second and third conditions, where they are still pending.</summary>
    public void LevelEnd(bool noTarget)
    {
        foreach (LevelStarCondition condition in conditions.Skip(1).Where(condition => condition.IsHandler))
        {
            condition.state = condition.Kind switch
            {
                StarConditionType.Kill => noTarget ? handlerState.Win : handlerState.Fail,
                StarConditionType.PassLevelTime or StarConditionType.CostBullet => failedReason == 0 ? handlerState.Win : handlerState.Fail,
                StarConditionType.HelpCitizen or StarConditionType.BeAttack => handlerState.Win,
                StarConditionType.KillSpecial or StarConditionType.KillByType or StarConditionType.KillByID => handlerState.Fail,
                _ => handlerState.Handler,
            };
        }

        focusTargets.Clear();
    }

    public void LevelStarWin(LevelStarCondition? condition)
    {
        if (condition is { IsHandler: true })
            condition.state = handlerState.Win;
    }

    public void LevelStarWin(StarConditionType kind) => LevelStarWin(FirstPending(kind));

    /// <summary>When the level's own time limit fails, that also asks for the match to end.</summary>
    public void LevelStarFail(LevelStarCondition? condition)
    {
        LevelStarFailNoMsg(condition);
        if (condition is not { index: 0, Kind: StarConditionType.PassLevelTime })
            return;
        failedReason = FailedReason_TimeOver;
        MessageBus.Broadcast("LevelElapsedTime");
    }

    public void LevelStarFail(StarConditionType kind) => LevelStarFail(FirstPending(kind));

    public void LevelStarFailNoMsg(LevelStarCondition? condition) => condition?.state = handlerState.Fail;

    public bool IsFocusTarget(int targetDataId) => focusTargets.Contains(targetDataId);

    public bool IsLastFocusTarget(int targetDataId) => focusTargets is [int last] && last == targetDataId;

    public void RemoveFocusTarget(TargetObject target)
    {
        if (target.IsDead)
            focusTargets.Remove(target.m_targetData.ID);
    }

    public bool HasTimer(out float seconds)
    {
        LevelStarCondition? limit = Array.Find(conditions, condition => condition.Kind == StarConditionType.PassLevelTime);
        seconds = limit?.conditionParam1 ?? 0f;
        return limit is not null;
    }

    private static IEnumerable<int> FindFocusTargets(LevelStarCondition goal) => goal.Kind switch
    {
        StarConditionType.Kill or StarConditionType.KillSpecial => LivingRealTargets().Select(row => row.ID),
        StarConditionType.KillByType => LivingRealTargets().Where(row => row.SoilderTypeID == goal.conditionParam2).Select(row => row.ID),
        StarConditionType.KillByID => [goal.conditionParam2],
        _ => [],
    };

    private static IEnumerable<TargetDataDefine> LivingRealTargets() => (TargetManager.Instance(null)?.GetAllTargets() ?? [])
        .Where(target => target is { IsDead: false, isRealTarget: true })
        .Select(target => target.m_targetData);

    private LevelStarCondition? FirstPending(StarConditionType kind) =>
        Array.Find(conditions, condition => condition.IsHandler && condition.Kind == kind);

    private void Advance(LevelStarCondition condition, int param)
    {
        switch (condition.Kind)
        {
            case StarConditionType.PassLevelTime or StarConditionType.BeAttack or StarConditionType.CostBullet:
                if (++condition.prograssNum > condition.conditionParam1)
                    LevelStarFail(condition);
                break;
            case StarConditionType.KillSpecial or StarConditionType.KillByType or StarConditionType.KillByID:
                if (condition.conditionParam2 >= 1 && condition.conditionParam2 == param)
                    condition.prograssNum++;
                if (condition.prograssNum == condition.conditionParam1)
                    LevelStarWin(condition);
                break;
            case StarConditionType.Kill or StarConditionType.HelpCitizen:
                if (++condition.prograssNum == condition.conditionParam1)
                    LevelStarWin(condition);
                break;
        }
    }
}
