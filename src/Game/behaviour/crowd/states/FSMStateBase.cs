/// <summary>
/// Gives a state its owner and its machine; only entering must be written, leaving and staying
/// default to nothing.
/// </summary>
public abstract class FSMStateBase<T>(T owner, FSMManager manager) : IStateBase
{
    protected T owner { get; } = owner;
    protected FSMManager mFsmMgr { get; } = manager;

    public abstract void OnEnter();

    public virtual void OnExit()
    {
    }

    public virtual void OnStay()
    {
    }
}
