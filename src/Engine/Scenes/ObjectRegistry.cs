namespace Ridgeline.Engine.Scenes;

/// <summary>The roots of all living objects, and what is waiting to be destroyed.</summary>
internal sealed class ObjectRegistry
{
    private readonly List<(double Due, Destructible Thing)> doomed = [];

    public List<SceneObject> Roots { get; } = [];

    public IEnumerable<SceneObject> All(bool includeInactive) =>
        Roots.Where(root => includeInactive || root.IsActiveSelf).SelectMany(root => root.Tree(includeInactive));

    /// <summary>A copy, so that the caller's callbacks may make and destroy objects.</summary>
    public List<Component> ActiveComponents() => [.. All(includeInactive: false).SelectMany(found => found.Components)];

    public void DestroyLater(Destructible thing, float seconds) => doomed.Add((World.Current.Clock.Time + seconds, thing));

    public void DestroyDue()
    {
        double now = World.Current.Clock.Time;
        for (int index = 0; index < doomed.Count; index++)
        {
            if (doomed[index].Due <= now)
                doomed[index].Thing.DestroyNow();
        }

        doomed.RemoveAll(static entry => entry.Thing.IsDestroyed);
    }

    /// <summary>What a destroy step creates is spared; two singletons could otherwise revive each other for ever.</summary>
    public void DestroyRoots(Predicate<SceneObject> match)
    {
        foreach (SceneObject root in Roots.FindAll(match))
        {
            if (root.Transform.Parent is null)
                root.DestroyNow();
        }
    }
}
