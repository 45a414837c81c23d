/// <summary>One owner's listeners on permanent events of the message bus, to be removed together.</summary>
public sealed class Subscriptions
{
    /// <summary>
    /// One combined delegate with a removal for each Add, or null when there is nothing to remove.
    /// </summary>
    private Action? removals;

    public void Add(string name, Action listener)
    {
        MessageBus.AddListener(name, listener);
        // The lambda captures the same name and delegate that were just added, so the removal
        // finds exactly this registration.
        Keep(name, () => MessageBus.RemoveListener(name, listener));
    }

    public void Add<T>(string name, Action<T> listener)
    {
        MessageBus.AddListener(name, listener);
        Keep(name, () => MessageBus.RemoveListener(name, listener));
    }

    public void Add<T1, T2>(string name, Action<T1, T2> listener)
    {
        MessageBus.AddListener(name, listener);
        Keep(name, () => MessageBus.RemoveListener(name, listener));
    }

    public void Add<T1, T2, T3>(string name, Action<T1, T2, T3> listener)
    {
        MessageBus.AddListener(name, listener);
        Keep(name, () => MessageBus.RemoveListener(name, listener));
    }

    public void Clear()
    {
        // Runs the removals in the order of the additions. Setting the field to null afterwards
        // makes a second Clear harmless and lets the object take new listeners.
        removals?.Invoke();
        removals = null;
    }

    private void Keep(string name, Action removal)
    {
        // Clear does not take this mark back.
        MessageBus.MarkAsPermanent(name);
        removals += removal;
    }
}
