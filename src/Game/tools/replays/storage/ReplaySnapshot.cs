/*
 * Maps each identity to its recorded bytes at one moment, in the order they were first recorded.
 */
using SceneReplay.Core;

namespace SceneReplay.Storage;

/// <summary>One recorded frame.</summary>
public sealed class ReplaySnapshot(float timeStamp)
{
    public readonly OrderedDictionary<ReplayIdentity, ReplayState> states = [];
    public float timeStamp = timeStamp;

    public void RecordSnapshot(ReplayIdentity identity, ReplayState state) => states[identity] = state;

    public void OnReplayDeserialize(ReplayState state)
    {
        timeStamp = state.ReadFloat();
        // Each item is an identity, a 16-bit size and that many bytes; a repeated identity
        // replaces the earlier state.
        foreach ((ReplayIdentity id, ReplayState held) in state.ReadList(() => (state.ReadIdentity(), state.ReadState(state.Read16()))))
            RecordSnapshot(id, held);
    }
}
