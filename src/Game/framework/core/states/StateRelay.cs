/*
 * Holds the current and the previous value of an enum state. A derived class calls Change, which
 * shifts both values, copies them into the param and then calls the derived class's Tell for the
 * listeners.
 */
namespace Kx.FSM;

/// <summary>Remembers a state and passes each change to its listeners, in the order they registered.</summary>
public abstract class StateRelay<TState, TListener>(TState initial) where TState : struct, Enum where TListener : class
{
    private readonly List<TListener> Owner = [];

    public TState mPreState { get; private set; } = initial;
    public TState mNowState { get; private set; } = initial;

    public void registerStateReceiver(TListener? listener)
    {
        if (listener is not null)
            Owner.Add(listener);
    }

    protected void Change(StateParam<TState> param, TState state)
    {
        (mPreState, mNowState) = (mNowState, state);
        (param.prevGameState, param.NowGameState) = (mPreState, mNowState);
        // The loop runs over a copy, so a listener may register another inside Tell; the newcomer
        // first hears the next change.
        foreach (TListener listener in Owner.ToArray())
            Tell(listener, state, param);
    }

    protected abstract void Tell(TListener listener, TState state, StateParam<TState> param);
}
