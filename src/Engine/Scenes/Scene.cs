namespace Ridgeline.Engine.Scenes;

/// <summary>One loaded copy of a scene file, and the way to load others.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    /// <summary>Raised after a scene's create steps, for additive loads too.</summary>
    public static event Action<Scene>? Loaded
    {
        add => World.Current.Scenes.Loaded += value;
        remove => World.Current.Scenes.Loaded -= value;
    }

    /// <summary>The scene that new objects belong to.</summary>
    public static Scene Active => World.Current.Scenes.Active;

    public string Name { get; }

    /// <summary>The scene arrives at the start of a later frame; unless additive, it replaces all that is not kept.</summary>
    public static SceneLoad Load(string name, bool additive = false) => Load(name, () => Asset.Load<SceneFile>(name), additive);

    /// <summary>Loads a scene that comes from elsewhere than the shipped content.</summary>
    public static SceneLoad Load(string name, Func<SceneFile?> read, bool additive) => World.Current.Scenes.Add(new(name, read, additive));

    public void Unload() => World.Current.Objects.DestroyRoots(root => root.Scene == this);
}
