/*
 * Enter starts the time limit on BattleSupCore and fills both texts once, then subscribes to the
 * events that keep them current until the base class's Exit clears the listeners. Condition 0
 * supplies the target count and condition 1 the time limit.
 */
using Battle;

/// <summary>Runs the level's clock, and shows the time and the targets that are left.</summary>
public sealed class Daily_ModelUI(UI_BattleFrame view) : ModelUIBase(view)
{
    private LevelStarCondition m_Condition = null!;

    public override void Enter()
    {
        Show(Page.Daily);
        m_Condition = Stars.conditions[0];
        BattleSupCore.Instance.OpenLevelTimeLimit();
        // Shows the whole limit at once, before the first update event brings a text.
        UpdateLevelTimeLimit(mirta.Utils.FormatSecondToHour(Stars.conditions[1].conditionParam1));
        UpdateKillCount();
        Listeners.Add<string>(BattleSupCore.UpdateEvent, UpdateLevelTimeLimit);
        Listeners.Add(BattleSupCore.OverEvent, OverLevelTimeLimit);
        Listeners.Add("MessageName_Kill", UpdateKillCount);
    }

    public void UpdateLevelTimeLimit(string content)
    {
        Stars.UpdateLevelStarPrograss(StarConditionManager.StarConditionType.PassLevelTime, 0);
        SetTimeShow(content);
    }

    /// <summary>
    /// With a goal of 5 and a progress of 2, the text is 3.
    /// </summary>
    public void UpdateKillCount() => SetCountShow((m_Condition.conditionParam1 - m_Condition.prograssNum).ToText());

    public void OverLevelTimeLimit()
    {
        // A reason set earlier stands, so time is blamed only when nothing else has been.
        if (Stars.failedReason == 0)
            Stars.failedReason = StarConditionManager.FailedReason_TimeOver;
        BattleSupCore.Instance.EndBattle();
    }

    public void SetTimeShow(string content) => View.m_daily_time.Text = content;

    public void SetCountShow(string content) => View.m_daily_quantity.Text = content;
}
