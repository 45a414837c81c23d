namespace SceneReplay.Core.Parser;

/// <summary>Keeps nothing in either form, so the behaviour drops out of the replay.</summary>
[ReplayComponentParser(ReplayComponentKind.ReplayTransforms)]
public sealed class ReplayTransformsParser : ReplayBehaviourParser
{
    public static bool Optimize;
}
