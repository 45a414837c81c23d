/*
 * Lets a show step run optional callbacks on entry and exit; overrides keep them by calling the
 * base.
 */
namespace Mirta;

public abstract class OpeningOfAShowStepBase(Action? OnEnterEvent, Action? OnExitEvent)
{
    public abstract void InitializationData();

    public virtual void Enter() => OnEnterEvent?.Invoke();

    public virtual void Exit() => OnExitEvent?.Invoke();

    public virtual void Skip()
    {
    }
}
