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
        for (int index = 0, count = loads.Count; index < count; index++)
            Log.Guard(loads[index], static load => load.Advance(World.Current.Scenes));
        loads.RemoveAll(static load => load.IsDone);
    }

    public Scene Open(string name, SceneFile file, bool additive)
    {
        Scene scene = new(name);
        if (!additive)
        {
            Active = scene;
            World.Current.Objects.DestroyRoots(static root => root.Scene is not null);
        }

        file.Instantiate(scene);
        Loaded?.Invoke(scene);
        return scene;
    }
}
