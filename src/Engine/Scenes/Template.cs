namespace Ridgeline.Engine.Scenes;

/// <summary>An object tree that can be placed any number of times.</summary>
public sealed class Template(DataNode source) : IAsset<Template>
{
    public static string Folder => "templates";

    /// <summary>The name its instances get.</summary>
    public string Name => source["name"].Text;

    /// <summary>The models that its objects show or collide with, which a caller may read ahead of the first copy.</summary>
    public IEnumerable<string> ModelNames => source.ValuesOf(nameof(Models.Model)).Distinct();

    public static Template Read(string name, BinaryReader reader) => new(DataNode.Read(reader));

    /// <summary>Places a copy with its authored pose as the local one. Create and enable steps run inside the call.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        SceneObject root = BuildAsleep(parent);
        root.Wake();
        return root;
    }

    /// <summary>Places a copy at a world pose, which the create steps already see.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        SceneObject root = BuildAsleep(parent);
        root.Transform.SetPose(position, rotation);
        root.Wake();
        return root;
    }

    /// <summary>Builds the objects without running any step, which throws for a fault in the text.</summary>
    public SceneObject BuildAsleep(Transform? parent = null) => ObjectBuilder.Build([source], parent.IfAlive())[0];
}
