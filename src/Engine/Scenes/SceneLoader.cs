/*
 * Steps the pending scene loads once per Advance; a load that has its file calls Open on a later
 * Advance, which builds, swaps in and wakes the scene.
 */
namespace Ridgeline.Engine.Scenes;

internal sealed class SceneLoader
{
    private readonly List<SceneLoad> loads = [];

    public event Action<Scene>? Loaded;

    public Scene Active { get; private set; } = new("");

    public SceneLoad Add(SceneLoad load)
    {
        loads.Add(load);
        return load;
    }

    public void Advance()
    {
        // The count is fixed first, so a load added during the loop waits for the next Advance.
        for (int index = 0, count = loads.Count; index < count; index++)
            Log.Guard(loads[index], static load => load.Advance(World.Current.Scenes));
        loads.RemoveAll(static load => load.IsDone);
    }

    /// <summary>Everything is built before the scene takes over, so that a fault in the file or its assets leaves the old one.</summary>
    public Scene Open(string name, SceneFile file, bool additive)
    {
        IReadOnlyList<SceneObject> roots = file.BuildAsleep();
        Scene scene = new(name);
        // Construction gave the roots the scene active until now; without this the sweep below
        // would destroy them too.
        foreach (SceneObject root in roots)
            root.Scene = scene;
        if (!additive)
        {
            // Set before the sweep, so that objects made by destroy steps belong to the new scene.
            Active = scene;
            World.Current.Objects.DestroyRoots(root => root.Scene is not null && root.Scene != scene);
        }

        SceneFile.Wake(roots);
        Loaded?.Invoke(scene);
        return scene;
    }
}
