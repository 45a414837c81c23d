/*
 * Works in two passes over the trees. BuildObject first makes the objects with their parent links,
 * poses and bare components, and queues the components' fields in unset. Build fills those fields
 * only when all the trees stand, with Resolve turning a path into an object, transform or
 * component by way of Locate. Build makes a new builder per call, so the lists hold one build's
 * work.
 */
namespace Ridgeline.Engine.Scenes;

/// <summary>Turns the text form of object trees into sleeping objects. Fields are set last, so they can name any object.</summary>
internal sealed class ObjectBuilder
{
    private readonly List<SceneObject> roots = [];
    private readonly List<SceneObject> built = [];
    private readonly List<(Component Component, DataNode Fields)> unset = [];

    /// <summary>A fault in a tree, or in an asset that it names, leaves no object behind.</summary>
    public static List<SceneObject> Build(IReadOnlyList<DataNode> trees, Transform? parent)
    {
        ObjectBuilder builder = new();
        try
        {
            foreach (DataNode tree in trees)
                builder.roots.Add(builder.BuildObject(tree, parent));
            foreach ((Component component, DataNode fields) in builder.unset)
                new DataBinder((node, type) => builder.Resolve(component.Transform, node, type)).Fill(component, fields);
            return builder.roots;
        }
        catch
        {
            // Parents come before their children in this list, so a root's call takes its whole
            // tree and the later calls on its members return at once.
            builder.built.ForEach(static built => built.DestroyNow());
            throw;
        }
    }

    private SceneObject BuildObject(DataNode node, Transform? parent)
    {
        node.AllowOnly("name", "tag", "layer", "active", "position", "rotation", "scale", "components", "children");
        SceneObject made = new(node["name"].Text, parent, node.Get("active", true))
        {
            Tag = node.Get("tag", SceneObject.Untagged),
            Layer = node.Get("layer", Layer.Default),
        };
        // Recorded before the pose, components and children are read, so that a fault in those
        // still lets Build destroy this object.
        built.Add(made);
        made.Transform.LocalPosition = node.Get("position", Vector3.Zero);
        made.Transform.LocalRotation = node.Get("rotation", Quaternion.Identity);
        made.Transform.LocalScale = node.Get("scale", Vector3.One);

        foreach ((string key, DataNode fields) in node.Find("components")?.Entries ?? [])
        {
            // "BoxCollider 2" is a second component of the same class.
            Type type = World.Current.Service<TypeCatalogue>().Find(key.Split(' ')[0], typeof(Component), fields);
            // Attach does not refresh the component, so it runs no step while its fields are still
            // unset.
            unset.Add((made.Attach((Component)Activator.CreateInstance(type)!), fields));
        }

        // The child's constructor links it to its parent, so the result is dropped; only top-level
        // objects go into roots.
        foreach (DataNode child in node.Find("children")?.Items ?? [])
            BuildObject(child, made.Transform);
        return made;
    }

    private object Resolve(Transform holder, DataNode node, Type type)
    {
        Transform found = Locate(holder, node.Text) ?? throw node.Error($"there is no object '{node.Text}'");
        if (type == typeof(Transform))
            return found;
        if (type == typeof(SceneObject))
            return found.SceneObject;
        return found.SceneObject.Components.FirstOrDefault(type.IsInstanceOfType)
            ?? throw node.Error($"'{node.Text}' has no {type.Name}");
    }

    /// <summary>The path's first name is the nearest object so called: below the holder, else below each ancestor in turn.</summary>
    private Transform? Locate(Transform holder, string path)
    {
        string first = path.Split('/')[0];
        if (first is "." or "..")
            return holder.Find(path);

        Transform? Within(Transform scope) => scope.FindDeep(first) ?? (scope.SceneObject.Name == first ? scope : null);
        Transform? start = Within(holder);
        // Stops at a root of this build, so the climb does not search the parent that was passed
        // to Build.
        for (Transform scope = holder; start is null && !roots.Contains(scope.SceneObject); scope = scope.Parent!)
            start = Within(scope.Parent!);
        start ??= roots.Select(root => Within(root.Transform)).FirstOrDefault(found => found is not null);
        // For "Arm/Hand" this leaves "/Hand", whose empty first part Find skips; for "Arm" nothing
        // is left and Find returns start itself.
        return start?.Find(path[first.Length..]);
    }
}
