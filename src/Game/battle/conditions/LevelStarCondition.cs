using static StarConditionManager;

/// <summary>One of a level's three goals. It counts as failed until play begins.</summary>
public sealed class LevelStarCondition
{
    public LevelStarCondition(int levelID, int index, int conditionType, string conditionStr, IReadOnlyList<int> conditionParams)
    {
        this.levelID = levelID;
        this.index = index;
        this.conditionType = conditionType;
        this.conditionStr = conditionStr;
        (conditionParam1, conditionParam2) = ReadParams(conditionParams);
    }

    public enum handlerState { Handler, Win, Fail }

    public int levelID { get; }
    public int index { get; }

    /// <summary>A <see cref="StarConditionType"/>; any other value stays pending for ever.</summary>
    public int conditionType { get; }

    public string conditionStr { get; }
    public int prograssNum { get; set; }

    /// <summary>The count to reach, or the seconds or bullets allowed.</summary>
    public int conditionParam1 { get; }

    /// <summary>The body part, soldier type or target row that counts.</summary>
    public int conditionParam2 { get; }

    public handlerState state { get; set; } = handlerState.Fail;

    public StarConditionType Kind => (StarConditionType)conditionType;
    public bool IsWin => state == handlerState.Win;
    public bool IsFail => state == handlerState.Fail;

    /// <summary>Still pending.</summary>
    public bool IsHandler => state == handlerState.Handler;

    internal static (int Count, int Subject) ReadParams(IReadOnlyList<int> conditionParams) => conditionParams switch
    {
        [int count] => (count, 0),
        [int count, int subject] => (count, subject),
        _ => (1, 0),
    };
}
