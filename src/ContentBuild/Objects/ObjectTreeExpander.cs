/*
 * Turns the source of a template or scene into one object tree with extends and model already
 * applied. Both public methods lead to Expand, which gets the inherited tree from Inherit, or an
 * empty map, and has Merge lay the object's own values over it. Merge calls back into Expand for
 * children. The list of open templates travels down these calls to catch a template that contains
 * itself.
 */
using System.Collections.Immutable;

namespace Ridgeline.ContentBuild.Objects;

/// <summary>
/// An object that extends a template starts as a copy of it. Its own values win, components merge by class and field, and a
/// child merges into the nearest inherited descendant of the same name, so <c>{name: Head, children: [...]}</c> adds to a
/// head wherever it sits. <c>Component: remove</c> drops an inherited component. <c>model</c> inherits from a model in the same way.
/// </summary>
public sealed class ObjectTreeExpander(ContentContext context)
{
    public DataNode ExpandTemplate(SourceFile file) => ExpandTemplate(file, []);

    public DataNode ExpandScene(SourceFile file)
    {
        file.Data.AllowOnly("objects");
        DataNode objects = file.Data["objects"];
        return file.Data.With("objects", ListLike(objects, objects.Items.Select(item => Expand(item, []))));
    }

    private static DataNode ListLike(DataNode origin, IEnumerable<DataNode> items) => DataNode.List(origin.File, origin.Line, items);

    private static IReadOnlyList<DataNode> ChildrenOf(DataNode node) => node.Find("children")?.Items ?? [];

    /// <summary>
    /// Maps merge key by key at any depth, while a list or scalar replaces the inherited value
    /// whole: {size: {x: 1, y: 2}, tags: [a]} with {size: {y: 5}, tags: [b]} gives {size: {x: 1, y:
    /// 5}, tags: [b]}.
    /// </summary>
    private static DataNode MergeFields(DataNode inherited, DataNode own)
    {
        if (inherited.Kind != DataKind.Map || own.Kind != DataKind.Map)
            return own;
        foreach ((string key, DataNode value) in own.Entries)
            inherited = inherited.With(key, inherited.Find(key) is { } earlier ? MergeFields(earlier, value) : value);
        return inherited;
    }

    private static DataNode MergeComponents(DataNode? inherited, DataNode own)
    {
        DataNode merged = inherited ?? DataNode.Map(own.File, own.Line, []);
        foreach ((string type, DataNode fields) in own.Entries)
        {
            // An empty component is added if it is new but leaves an inherited one as it is;
            // MergeFields would let an empty scalar replace the inherited fields.
            if (fields is { Kind: DataKind.Scalar, Text: "remove" })
                merged = merged.Without(type);
            else if (merged.Find(type) is not { } earlier)
                merged = merged.With(type, fields);
            else if (!fields.IsEmpty)
                merged = merged.With(type, MergeFields(earlier, fields));
        }

        return merged;
    }

    /// <summary>The child indexes that lead to the shallowest descendant of that name, or null.</summary>
    private static ImmutableList<int>? RouteTo(DataNode tree, string name)
    {
        // The queue visits the tree level by level, so at equal depth the first in child order
        // wins. The root has an empty route and cannot match itself.
        Queue<(DataNode Node, ImmutableList<int> Route)> pending = new([(tree, [])]);
        while (pending.TryDequeue(out (DataNode Node, ImmutableList<int> Route) next))
        {
            if (!next.Route.IsEmpty && next.Node.Find("name")?.Text == name)
                return next.Route;
            foreach ((int index, DataNode child) in ChildrenOf(next.Node).Index())
                pending.Enqueue((child, next.Route.Add(index)));
        }

        return null;
    }

    private static DataNode ChangeAt(DataNode tree, ImmutableList<int> route, Func<DataNode, DataNode> change) => route.IsEmpty
        ? change(tree)
        : tree.With("children", ListLike(tree, ChildrenOf(tree).Select(
            (child, index) => index == route[0] ? ChangeAt(child, route.RemoveAt(0), change) : child)));

    private DataNode ExpandTemplate(SourceFile file, ImmutableList<SourceFile> open)
    {
        // Set before merging, so that the file's own name beats one inherited from a base
        // template: cars/taxi is named taxi.
        DataNode name = file.Data.Find("name") ?? DataNode.Scalar(file.ShownPath, 1, Path.GetFileName(file.Name));
        return Expand(file.Data.With("name", name), open.Add(file));
    }

    private DataNode Expand(DataNode node, ImmutableList<SourceFile> open) =>
        Merge(node.Find("extends") is { } name ? Inherit(name, open) : DataNode.Map(node.File, node.Line, []), node, open);

    private DataNode Inherit(DataNode name, ImmutableList<SourceFile> open)
    {
        SourceFile file =
            context.FindSource($"{Template.Folder}/{name.Text}.yaml") ?? throw name.Error($"there is no template '{name.Text}'");
        // The list holds just the templates on the path down to here, so two siblings may extend
        // the same template, yet a loop ends in an error.
        return open.Contains(file) ? throw name.Error($"'{name.Text}' extends itself") : ExpandTemplate(file, open);
    }

    private DataNode Merge(DataNode inherited, DataNode own, ImmutableList<SourceFile> open)
    {
        // The model goes over the template and under the object's own values. It is merged before
        // the search below, so own children also find the model's descendants.
        if (own.Find("model") is { } model)
            inherited = Merge(inherited, ModelObjects.Of(model, context.Output), open);

        DataNode merged = inherited;
        foreach ((string key, DataNode value) in own.Without("extends", "model", "children").Entries)
            merged = merged.With(key, key == "components" ? MergeComponents(merged.Find(key), value) : value);

        foreach (DataNode child in ChildrenOf(own))
        {
            // Routes are looked up in inherited but followed in merged; new children are appended
            // at the end, which keeps earlier indexes valid. Two new children of one name stay
            // separate. A matching child with its own extends takes the inherited one's place
            // instead of merging with it.
            merged = child.Find("name") is { } name && RouteTo(inherited, name.Text) is { } route
                ? ChangeAt(merged, route, earlier => child.Find("extends") is null ? Merge(earlier, child, open) : Expand(child, open))
                : merged.With("children", ListLike(own, [.. ChildrenOf(merged), Expand(child, open)]));
        }

        return merged;
    }
}
