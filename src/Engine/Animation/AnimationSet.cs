namespace Ridgeline.Engine.Animation;

/// <summary>Clips, and perhaps a graph that plays them. An override set is one that extends another and replaces some clips.</summary>
public sealed class AnimationSet : IAsset<AnimationSet>
{
    private readonly Dictionary<string, Clip> byName;

    private AnimationSet(string name, Channel[] channels, Clip[] clips, DataNode graph)
    {
        (Name, Channels, Clips) = (name, channels, clips);
        byName = clips.ToDictionary(clip => clip.Name);
        Graph = new(graph, this);
    }

    public static string Folder => "animations";

    public string Name { get; }
    public IReadOnlyList<Clip> Clips { get; }

    internal Channel[] Channels { get; }
    internal Graph Graph { get; }

    public static AnimationSet Read(string name, BinaryReader reader)
    {
        Channel[] channels = reader.ReadEach(each => new Channel(each.ReadString(), (ChannelKind)each.ReadByte()));
        Clip[] clips = reader.ReadEach(each =>
            new Clip(each.ReadString(), DataNode.Read(each), channels, [.. channels.Select(_ => each.ReadValues<Vector4>())]));
        return new(name, channels, clips, DataNode.Read(reader));
    }

    public Clip? Find(string? name) => name is null ? null : byName.GetValueOrDefault(name);

    /// <summary>Makes every state behaviour once, which throws for a fault in the text.</summary>
    public void CheckBehaviours() => Array.ForEach(Graph.Layers, layer => _ = new LayerPlayer(layer, Channels));
}
