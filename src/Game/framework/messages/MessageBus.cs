/// <summary>
/// Broadcasts events by name, on the main thread. Listeners outlive scene changes, so every owner removes its own. Arguments
/// are never converted: a sender declares the types that its listeners take.
/// </summary>
public static class MessageBus
{
    /// <summary>The arrays are replaced, never changed, so a running broadcast does not meet listeners added since it began.</summary>
    private static readonly Dictionary<string, Registration[]> Listeners = [];

    /// <summary>
    /// Marks stand apart from Listeners: Add, Remove and Deliver do not consult them, and a mark
    /// stays when the name's last listener goes.
    /// </summary>
    private static readonly HashSet<string> PermanentNames = [];

    /// <summary>
    /// Remove drops a name together with its last listener, so a key that is present has at least
    /// one registration.
    /// </summary>
    public static bool HasListeners(string name) => Listeners.ContainsKey(name);

    public static void MarkAsPermanent(string name) => PermanentNames.Add(name);

    public static bool IsPermanent(string name) => PermanentNames.Contains(name);

    public static void AddListener(string name, Action listener) => Add(name, listener);

    public static void AddListener<T>(string name, Action<T> listener) => Add(name, listener);

    public static void AddListener<T1, T2>(string name, Action<T1, T2> listener) => Add(name, listener);

    public static void AddListener<T1, T2, T3>(string name, Action<T1, T2, T3> listener) => Add(name, listener);

    public static void RemoveListener(string name, Action listener) => Remove(name, listener);

    public static void RemoveListener<T>(string name, Action<T> listener) => Remove(name, listener);

    public static void RemoveListener<T1, T2>(string name, Action<T1, T2> listener) => Remove(name, listener);

    public static void RemoveListener<T1, T2, T3>(string name, Action<T1, T2, T3> listener) => Remove(name, listener);

    /// <summary>
    /// Deliver needs an argument, so a 0 goes along that the lambda ignores. Being static, the
    /// lambda captures nothing and a broadcast needs no closure.
    /// </summary>
    public static void Broadcast(string name) => Deliver(name, 0, static (Action listener, int _) => listener());

    /// <summary>
    /// T comes from the declared type of the argument, not from the value's runtime type.
    /// Broadcast(name, 5) reaches an Action&lt;int&gt; but not an Action&lt;long&gt;, which Deliver
    /// logs as a misfit.
    /// </summary>
    public static void Broadcast<T>(string name, T argument) =>
        Deliver(name, argument, static (Action<T> listener, T only) => listener(only));

    public static void Broadcast<T1, T2>(string name, T1 first, T2 second) =>
        Deliver(name, (first, second), static (Action<T1, T2> listener, (T1, T2) all) => listener(all.Item1, all.Item2));

    public static void Broadcast<T1, T2, T3>(string name, T1 first, T2 second, T3 third) => Deliver(name, (first, second, third),
        static (Action<T1, T2, T3> listener, (T1, T2, T3) all) => listener(all.Item1, all.Item2, all.Item3));

    private static Registration[] RegistrationsOf(string name) => Listeners.GetValueOrDefault(name, []);

    /// <summary>
    /// The new registration goes last, so listeners run in the order in which they were added.
    /// Duplicates are kept: a listener added twice runs twice and needs two removals.
    /// </summary>
    private static void Add(string name, Delegate listener) => Listeners[name] = [.. RegistrationsOf(name), new(listener)];

    private static void Remove(string name, Delegate listener)
    {
        Registration[] registrations = RegistrationsOf(name);
        // Delegates are equal when target and method are equal, so a fresh delegate for the same
        // method of the same object is found. Of duplicates the latest goes first, and a listener
        // that was never added is ignored.
        if (Array.FindLast(registrations, registration => registration.Listener.Equals(listener)) is not { } removed)
            return;

        // The flag must be set on the registration itself, because a broadcast that is already
        // running still walks the old array and can learn of the removal only from it.
        removed.IsRemoved = true;
        if (registrations.Length == 1)
            Listeners.Remove(name);
        else
            Listeners[name] = Array.FindAll(registrations, static registration => !registration.IsRemoved);
    }

    /// <summary>
    /// The array is fetched once, before the first call, so a listener may add or remove listeners
    /// while it runs. An exception from a listener leaves this method, and the listeners after it
    /// are not called.
    /// </summary>
    private static void Deliver<TListener, TArguments>(string name, TArguments arguments, Action<TListener, TArguments> call)
        where TListener : Delegate
    {
        foreach (Registration registration in RegistrationsOf(name))
        {
            // This is true only for a listener removed during this broadcast, since Remove leaves
            // it out of the array that later broadcasts fetch.
            if (registration.IsRemoved)
                continue;
            // A listener with other parameter types is logged and passed over, and the rest still
            // get the event.
            if (registration.Listener is TListener listener)
                call(listener, arguments);
            else
                Log.Error($"'{name}' was sent as {typeof(TListener)} and does not fit its listener {registration.Listener.Method}.");
        }
    }

    /// <summary>
    /// A class and not a struct, so that the old and the new array share one object and IsRemoved
    /// is seen through both.
    /// </summary>
    private sealed class Registration(Delegate listener)
    {
        public Delegate Listener => listener;
        public bool IsRemoved { get; set; }
    }
}
