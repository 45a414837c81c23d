/*
 * Takes an object's recorded state apart and builds it again, behaviour by behaviour, behind its
 * template's identity. Each behaviour keeps one parser across frames, as some need the previous
 * reading.
 */
namespace SceneReplay.Core.Parser;

/// <summary>Re-encodes the states of one recorded object, for as long as it is present.</summary>
public sealed class ReplayObjectParser
{
    /// <summary>The low bits of a behaviour's header, which hold its kind. The rest hold its byte count.</summary>
    public const int BehaviourBitCount = 4;

    /// <summary>
    /// A header holds a place in this list, so the order of the kinds is part of the format.
    /// </summary>
    public static readonly IReadOnlyList<ReplayComponentKind> BehaviourTypes = Enum.GetValues<ReplayComponentKind>();

    public string templateIdentity = "";

    /// <summary>
    /// Reused for each behaviour, whose size must be known before its bytes are written.
    /// </summary>
    private readonly ReplayState behaviourState = new();
    private readonly Dictionary<ReplayIdentity, ReplayBehaviourParser> parsers = [];

    public ReplayState OnReplayDeserialize(ReplayState state)
    {
        // The same recorded state is read again for each variant.
        state.PrepareForRead();
        templateIdentity = state.ReadString();
        ReplayState encoded = new();
        encoded.Write(templateIdentity);
        while (!state.EndRead)
            ReEncodeBehaviour(state, encoded);
        return encoded;
    }

    private void ReEncodeBehaviour(ReplayState state, ReplayState encoded)
    {
        ReplayIdentity identity = state.ReadIdentity();
        // Without the cast, sizes from 2048 bytes up would turn negative. A header of 82 means
        // kind 2 and 5 bytes: 82 & 15 is 2, and 82 >> 4 is 5.
        int header = (ushort)state.Read16();
        int typeIndex = header & (1 << BehaviourBitCount) - 1;
        ReplayBehaviourParser parser = ParserOf(identity, typeIndex);
        parser.OnReplayDeserialize(state.ReadState(header >> BehaviourBitCount));
        behaviourState.Clear();
        parser.OnReplaySerialize(behaviourState);
        // A behaviour that writes nothing loses its identity and header too.
        if (behaviourState.Size == 0)
            return;

        encoded.Write(identity);
        encoded.Write((short)(behaviourState.Size << BehaviourBitCount | typeIndex));
        encoded.Write(behaviourState);
    }

    private ReplayBehaviourParser ParserOf(ReplayIdentity identity, int typeIndex)
    {
        if (typeIndex >= BehaviourTypes.Count)
            throw new InvalidDataException($"There is no behaviour of the type {typeIndex.ToText()}");
        return parsers[identity] = parsers.GetValueOrDefault(identity) ?? DataParser.parser.FindParser(BehaviourTypes[typeIndex])!;
    }
}
