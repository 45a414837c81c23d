namespace SceneReplay.Core.Parser;

/// <summary>Keeps nothing in either form, so the behaviour drops out of the replay.</summary>
[ReplayComponentParser(ReplayComponentKind.ReplayAudio)]
public sealed class ReplayAudioParser : ReplayBehaviourParser
{
    public static bool Optimize;
}
