/*
 * Carries one text through a replay: reads it as a length-prefixed string and writes it in the
 * same form while Optimize is off.
 */
namespace SceneReplay.Core.Parser;

/// <summary>Optimising leaves the text out.</summary>
[ReplayComponentParser(ReplayComponentKind.ReplayUIText)]
public sealed class ReplayUITextParser : ReplayBehaviourParser
{
    public static bool Optimize;

    public string text = "";

    public override void OnReplayDeserialize(ReplayState state) => text = state.ReadString();

    public override void OnReplaySerialize(ReplayState state)
    {
        if (!Optimize)
            state.Write(text);
    }
}
