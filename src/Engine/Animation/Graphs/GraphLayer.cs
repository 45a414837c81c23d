/*
 * Holds one layer's settings and states as read from its data; what changes in play is kept by
 * LayerPlayer. State names are gathered before any state is built, so that a transition can name a
 * state further down. Each state gets transitions of its own from the "any" list, where they apply
 * to it, followed by those it lists itself.
 */
namespace Ridgeline.Engine.Animation;

internal sealed class GraphLayer
{
    public GraphLayer(DataNode source, int place, Graph graph)
    {
        source.AllowOnly("states", "any", "behaviours", "index", "additive", "only", "weight");
        string[] names = [.. source["states"].Entries.Select(entry => entry.Key)];
        if (names.Length == 0)
            throw source.Error("a layer needs a state");

        Index = source.Get("index", place);
        IsAdditive = source.Get("additive", false);
        Weight = source.Get("weight", 1f);
        Behaviours = source.Find("behaviours");
        string[]? only = source.Get<string[]?>("only", null);
        // Without a list of targets the test gives null, which is not false, so every channel is
        // kept; an empty list keeps none.
        Channels = [.. graph.Set.Channels.Index().Where(entry => only?.Contains(entry.Item.Target) != false).Select(entry => entry.Index)];
        States = [.. source["states"].Entries.Select(entry => new GraphState(
            entry.Key, entry.Value, graph, [.. Transitions(source.Find("any"), entry.Key), .. Transitions(entry.Value.Find("to"), null)]))];

        IEnumerable<Transition> Transitions(DataNode? list, string? asAnyFrom) => (list?.As<DataNode[]>() ?? [])
            .Where(node => asAnyFrom is null || Transition.Leaves(node, asAnyFrom))
            .Select(node => new Transition(node, names, graph));
    }

    public int Index { get; }
    public bool IsAdditive { get; }
    public float Weight { get; }
    public DataNode? Behaviours { get; }

    /// <summary>The numbers of the channels that the layer may change.</summary>
    public int[] Channels { get; }

    /// <summary>The first is where the layer starts.</summary>
    public GraphState[] States { get; }
}
