/*
 * Reads an animation set's data into parameters and layers. The constructor fills the set and the
 * parameters first, because building the layers reads both. Names inside the layers go through
 * Parameter and Clip, so an unknown one throws while the graph is built, not while it plays.
 */
namespace Ridgeline.Engine.Animation;

internal enum ParameterKind { Float, Int, Bool, Trigger }

/// <summary>The parameters and layers of an animation set, as all its animators share them.</summary>
internal sealed class Graph
{
    public Graph(DataNode source, AnimationSet set)
    {
        Set = set;
        foreach ((string name, DataNode node) in source.Find("parameters")?.Entries ?? [])
        {
            DataNode[] words = node.As<DataNode[]>();
            Parameters[name] = (words[0].As<ParameterKind>(), words.Length > 1 ? words[1].As<float>() : 0f);
        }

        IEnumerable<DataNode> upper = source.Find("layers")?.Items ?? [];
        // States written at the top level form a layer ahead of the listed ones, at place 0, so
        // the first under "layers" then gets place 1.
        IEnumerable<DataNode> layers = source.Find("states") is null ? upper : upper.Prepend(source.Without("parameters", "layers"));
        Layers = [.. layers.Select((layer, place) => new GraphLayer(layer, place, this))];
    }

    public AnimationSet Set { get; }
    public Dictionary<string, (ParameterKind Kind, float Start)> Parameters { get; } = [];
    public GraphLayer[] Layers { get; }

    public AnimatorKey Parameter(string name, DataNode where) =>
        Parameters.ContainsKey(name) ? name : throw where.Error($"there is no parameter '{name}'");

    public Clip Clip(string name, DataNode where) => Set.Find(name) ?? throw where.Error($"'{Set.Name}' has no clip '{name}'");
}
