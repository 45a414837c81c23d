/*
 * Writes condition 0's text and progress into the view on Enter, and again at each kill message
 * until the base class's Exit clears the listeners.
 */
using Battle;

/// <summary>Shows the level's goal and how much of it is done.</summary>
public sealed class Primary_ModelUI(UI_BattleFrame view) : ModelUIBase(view)
{
    private LevelStarCondition m_Condition = null!;

    public override void Enter()
    {
        Show(Page.Primary);
        m_Condition = Stars.conditions[0];
        UpdateKillCount();
        Listeners.Add("MessageName_Kill", UpdateKillCount);
    }

    /// <summary>
    /// With 3 of 10 done, the goal's text is followed by (3/10).
    /// </summary>
    public void UpdateKillCount() =>
        SetDescribeShow($"{m_Condition.conditionStr} ({m_Condition.prograssNum}/{m_Condition.conditionParam1})");

    public void SetDescribeShow(string content) => View.m_Primary_describe.Text = content;
}
