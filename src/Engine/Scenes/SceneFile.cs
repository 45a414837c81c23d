namespace Ridgeline.Engine.Scenes;

/// <summary>The objects that a scene starts with.</summary>
public sealed class SceneFile(DataNode source) : IAsset<SceneFile>
{
    public static string Folder => "scenes";

    public static SceneFile Read(string name, BinaryReader reader) => new(DataNode.Read(reader));

    /// <summary>Builds the objects without running any step, which throws for a fault in the text.</summary>
    public IReadOnlyList<SceneObject> BuildAsleep() => ObjectBuilder.Build(source["objects"].Items, parent: null);

    /// <summary>Wakes what <see cref="BuildAsleep"/> made, once the roots belong to their scene.</summary>
    internal static void Wake(IReadOnlyList<SceneObject> roots)
    {
        List<Component> components = [];
        foreach (SceneObject root in roots)
            root.UpdateActivity(components);

        components.ForEach(static component => component.Refresh());
    }
}
