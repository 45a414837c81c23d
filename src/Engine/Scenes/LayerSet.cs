/*
 * Holds a choice of layers as a 64-bit mask, one bit per layer index, so joining, removing and
 * testing are plain bit operations.
 */
namespace Ridgeline.Engine.Scenes;

/// <summary>In content: <c>[Ground, Wall]</c>, <c>{except: [Arm]}</c> or <c>all</c>.</summary>
public readonly record struct LayerSet(ulong Bits) : IFromData<LayerSet>
{
    public static LayerSet All => new(ulong.MaxValue);
    public static LayerSet None => default;

    public static implicit operator LayerSet(Layer layer) => new(1UL << layer.Index);

    public static LayerSet operator |(LayerSet a, LayerSet b) => new(a.Bits | b.Bits);

    public static LayerSet Of(params ReadOnlySpan<Layer> layers)
    {
        LayerSet set = None;
        foreach (Layer layer in layers)
            set |= layer;
        return set;
    }

    /// <summary>
    /// The excluded part goes through this same method: with Arm at index 3, {except: [Arm]} sets
    /// all bits but bit 3.
    /// </summary>
    public static LayerSet FromData(DataNode node) => node.Kind switch
    {
        DataKind.Map => All.Without(FromData(node["except"])),
        DataKind.Scalar when node.Text == "all" => All,
        _ => Of(node.As<Layer[]>()),
    };

    public LayerSet Without(LayerSet other) => new(Bits & ~other.Bits);

    /// <summary>
    /// With Bits 10 and index 3, 10 &gt;&gt; 3 is 1, so the layer is in.
    /// </summary>
    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
