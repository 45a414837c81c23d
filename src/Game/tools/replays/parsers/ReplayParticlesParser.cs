namespace SceneReplay.Core.Parser;

/// <summary>Replays hold no particles, so it names no kind and is never chosen.</summary>
public sealed class ReplayParticlesParser : ReplayBehaviourParser
{
    public static bool Optimize;
}
