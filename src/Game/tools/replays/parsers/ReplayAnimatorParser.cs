/*
 * Holds an animator's layers and float parameters as pairs of the previous and the newest reading.
 * Each read moves the old targets to the "last" places; only the targets are written. Both forms
 * share Write and differ in how it writes counts and floats, while hashes stay whole.
 */
namespace SceneReplay.Core.Parser;

[ReplayComponentParser(ReplayComponentKind.ReplayAnimator)]
public sealed class ReplayAnimatorParser : ReplayTwoFormParser
{
    public static bool Optimize;

    public (int lastHash, int targetHash, float lastNormalizedTime, float targetNormalizedTime)[] animatorStates = [];
    public (float lastValue, float targetValue)[] floatParameters = [];

    protected override bool IsOptimized => Optimize;

    public override void OnReplayDeserialize(ReplayState state)
    {
        List<(int Hash, float Time)> layers = state.ReadList(() => (state.Read32(), state.ReadFloat()));
        // Zip stops at the shorter list, so the old one is first brought to the new length; added
        // layers start from zeros. A target of (7, 0.5) followed by (9, 0.1) gives (7, 9, 0.5,
        // 0.1).
        Array.Resize(ref animatorStates, layers.Count);
        animatorStates = [.. animatorStates.Zip(layers, (last, now) => (last.targetHash, now.Hash, last.targetNormalizedTime, now.Time))];

        List<float> values = state.ReadList(state.ReadFloat);
        Array.Resize(ref floatParameters, values.Count);
        floatParameters = [.. floatParameters.Zip(values, (last, now) => (last.targetValue, now))];
    }

    public override void OnReplaySerializeOpt(ReplayState state) =>
        Write(state, count => state.Write((short)count), state.WriteFloatByInt32);

    protected override void WritePlain(ReplayState state) => Write(state, state.Write, state.Write);

    private void Write(ReplayState state, Action<int> writeCount, Action<float> writeValue)
    {
        writeCount(animatorStates.Length);
        foreach ((_, int hash, _, float time) in animatorStates)
        {
            state.Write(hash);
            writeValue(time);
        }

        writeCount(floatParameters.Length);
        foreach ((_, float value) in floatParameters)
            writeValue(value);
    }
}
