namespace kalvo;

/// <summary>The limits of the level with the same id.</summary>
[Table(10)]
public sealed class ChallengeDataDefine
{
    public int ID;
    public int FieldID;
    public int DecStaminaCnt;
    public int ConstraintType;
    public int ConstraintValue;

    /// <summary>The scores for copper, silver and gold.</summary>
    public List<int> Condition = [];

    public int Reward_ID_1;
}
