/*
 * Holds one replay, unpacked from GZip bytes into its scene name, starting state and frames.
 */
namespace SceneReplay.Storage;

public sealed record ReplayFile(string SceneName, ReplayState InitState, List<ReplaySnapshot> Frames)
{
    public float Duration => Frames.Count == 0 ? 0f : Frames[^1].timeStamp - Frames[0].timeStamp;

    public static ReplayFile Unpack(byte[] packed)
    {
        ReplayState state = new(Compression.DecompressData(packed, CompressionLevel.Optimal));
        // Arguments run left to right, which is the file's order: name, 32-bit size, initial
        // state, frames.
        return new(state.ReadString(), state.ReadState(state.Read32()), state.ReadList(() => ReadFrame(state)));
    }

    private static ReplaySnapshot ReadFrame(ReplayState state)
    {
        ReplaySnapshot frame = new(0f);
        frame.OnReplayDeserialize(state);
        return frame;
    }
}
