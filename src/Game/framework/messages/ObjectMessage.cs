/// <summary>One callback for each object and code, so that an animator's events reach its owner without either knowing the other.</summary>
public static class ObjectMessage
{
    /// <summary>
    /// The outer key is the object, the inner key the code. The table is static and holds its
    /// targets and callbacks until they are removed, so an owner has to call RemoveMessage when its
    /// target goes.
    /// </summary>
    private static readonly Dictionary<Destructible, Dictionary<int, Delegate>> s_objectMessageManager = [];

    public static void AddMessage(Destructible target, int hashCode, Action action) => AddMessageHandle(target, hashCode, action);

    public static void AddMessage<T>(Destructible target, int hashCode, Action<T> action) => AddMessageHandle(target, hashCode, action);

    public static void AddMessage<T1, T2>(Destructible target, int hashCode, Action<T1, T2> action) =>
        AddMessageHandle(target, hashCode, action);

    public static void AddMessage<T1, T2, T3>(Destructible target, int hashCode, Action<T1, T2, T3> action) =>
        AddMessageHandle(target, hashCode, action);

    /// <summary>
    /// Unknown targets and codes are ignored. The target's inner table stays, even when this
    /// empties it.
    /// </summary>
    public static void RemoveMessage(Destructible target, int hashCode) =>
        s_objectMessageManager.GetValueOrDefault(target)?.Remove(hashCode);

    public static void RemoveMessage(Destructible target) => s_objectMessageManager.Remove(target);

    /// <summary>
    /// Drops the callbacks of all targets at once, whoever registered them.
    /// </summary>
    public static void CleraMessage() => s_objectMessageManager.Clear();

    /// <summary>
    /// Does nothing when no callback is registered or when the registered one takes parameters.
    /// </summary>
    public static void AcceptMessage(Destructible target, int hashCode) => Find<Action>(target, hashCode)?.Invoke();

    public static void AcceptMessage<T>(Destructible target, int hashCode, T parameter) =>
        Find<Action<T>>(target, hashCode)?.Invoke(parameter);

    public static void AcceptMessage<T1, T2>(Destructible target, int hashCode, T1 parameter1, T2 parameter2) =>
        Find<Action<T1, T2>>(target, hashCode)?.Invoke(parameter1, parameter2);

    public static void AcceptMessage<T1, T2, T3>(Destructible target, int hashCode, T1 parameter1, T2 parameter2, T3 parameter3) =>
        Find<Action<T1, T2, T3>>(target, hashCode)?.Invoke(parameter1, parameter2, parameter3);

    /// <summary>
    /// The indexer overwrites, so a second callback for the same target and code replaces the
    /// first, even if its parameters differ. The overloads share one slot for each code.
    /// </summary>
    private static void AddMessageHandle(Destructible target, int hashCode, Delegate callback) =>
        s_objectMessageManager.GetOrCreate(target)[hashCode] = callback;

    /// <summary>
    /// The cast gives null when the stored delegate has another type, so a missing and a misfitting
    /// callback look the same to AcceptMessage: sending 5 to an Action&lt;string&gt; does nothing
    /// and logs nothing, unlike a misfit on the MessageBus.
    /// </summary>
    private static TAction? Find<TAction>(Destructible target, int hashCode) where TAction : Delegate =>
        s_objectMessageManager.GetValueOrDefault(target)?.GetValueOrDefault(hashCode) as TAction;
}
