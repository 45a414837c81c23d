namespace SceneReplay.Core.Parser;

/// <summary>A list of switches, which the optimised form packs eight to a byte, the first in the lowest bit.</summary>
public abstract class ReplayBoolsParser : ReplayTwoFormParser
{
    public List<bool> values = [];

    public override void OnReplayDeserialize(ReplayState state) => values = state.ReadList(state.ReadBool);

    public override void OnReplaySerializeOpt(ReplayState state)
    {
        state.Write(values.Count);
        foreach (bool[] bits in values.Chunk(8))
            state.Write((byte)bits.Select((isSet, bit) => isSet ? 1 << bit : 0).Sum());
    }

    protected override void WritePlain(ReplayState state)
    {
        state.Write(values.Count);
        values.ForEach(state.Write);
    }
}
