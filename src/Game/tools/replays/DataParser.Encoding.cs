/*
 * Writes a replay anew with the switches that are set at the moment, and measures the result. The
 * stream holds the scene's name, the sized initial state and the number of frames; each frame then
 * has its time, its object count and, per object, identity, size and bytes. ReSerializeFrames
 * re-encodes each object through a ReplayObjectParser before OnReplaySerialize writes the frame.
 */
using SceneReplay.Storage;

namespace SceneReplay.Core.Parser;

public static partial class DataParser
{
    /// <param name="dir">Unless it is empty, the result is saved there, both raw and compressed.</param>
    public static (int Objects, int Raw, int Compressed) ReSerialize(
        string sceneName, ReplayState initState, List<ReplaySnapshot> frames, string dir)
    {
        ReplayState state = new();
        state.Write(sceneName);
        state.Write(initState.Size);
        // Goes in as recorded; the switches affect only the frames.
        state.Write(initState);
        int objects = ReSerializeFrames(frames, state, isDebug: false);
        byte[] compressed = Compress(state);
        if (dir.Length > 0)
        {
            SaveRecord(state.ToArray(), Path.Combine(dir, "raw.replay"));
            SaveRecord(compressed, Path.Combine(dir, "compress.replay.zip"));
        }

        return (objects, state.Size, compressed.Length);
    }

    /// <summary>Returns the number of object states in all frames.</summary>
    public static int ReSerializeFrames(List<ReplaySnapshot> frames, ReplayState state, bool isDebug)
    {
        Dictionary<ReplayIdentity, ReplayObjectParser> present = [];
        state.Write(frames.Count);
        foreach (ReplaySnapshot frame in frames)
        {
            // Parsers remember earlier frames, so an object keeps its own for as long as it stays.
            // One seen in frames 1, 2 and 4 shares a parser in the first two and starts afresh in
            // the fourth.
            present = frame.states.Keys.ToDictionary(identity => identity, identity => present.GetValueOrDefault(identity) ?? new());
            ReplaySnapshot encoded = new(frame.timeStamp);
            foreach ((ReplayIdentity identity, ReplayState recorded) in frame.states)
                encoded.RecordSnapshot(identity, present[identity].OnReplayDeserialize(recorded));
            OnReplaySerialize(encoded, state, isDebug);
        }

        return frames.Sum(frame => frame.states.Count);
    }

    /// <param name="isDebug">Logs the size of each object.</param>
    public static void OnReplaySerialize(ReplaySnapshot frame, ReplayState state, bool isDebug)
    {
        state.Write(frame.timeStamp);
        state.Write(frame.states.Count);
        foreach ((ReplayIdentity identity, ReplayState held) in frame.states)
        {
            state.Write(identity);
            state.Write((short)held.Size);
            state.Write(held);
            if (isDebug)
                Log.Info($"{frame.timeStamp.ToText()} s, object {identity.Value}: {held.Size} bytes");
        }
    }

    private static byte[] Compress(ReplayState state) => Compression.CompressData(state.ToArray(), CompressionLevel.Optimal);
}
