using Battle;

/// <summary>The part of the heads-up display that depends on the level's mode.</summary>
public abstract class ModelUIBase(UI_BattleFrame view)
{
    protected enum Page { Primary, Wanted, Daily }

    protected static StarConditionManager Stars => StarConditionManager.Instance;

    protected UI_BattleFrame View => view;

    protected Subscriptions Listeners { get; } = new();

    public abstract void Enter();

    public virtual void OnFrame()
    {
    }

    public virtual void Exit() => Listeners.Clear();

    protected void Show(Page page) => view.m_play.Page = (int)page;
}
