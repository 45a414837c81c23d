namespace Ridgeline.Engine.Scenes;

/// <summary>The objects that a scene starts with.</summary>
public sealed class SceneFile(DataNode source) : IAsset<SceneFile>
{
    public static string Folder => "scenes";

    public static SceneFile Read(string name, BinaryReader reader) => new(DataNode.Read(reader));

    /// <summary>Builds the objects without running any step, which throws for a fault in the text.</summary>
    public IReadOnlyList<SceneObject> BuildAsleep() => ObjectBuilder.Build(source["objects"].Items, parent: null);

    internal void Instantiate(Scene scene)
    {
        List<Component> components = [];
        foreach (SceneObject root in BuildAsleep())
        {
            root.Scene = scene;
            root.UpdateActivity(components);
        }

        components.ForEach(static component => component.Refresh());
    }
}
