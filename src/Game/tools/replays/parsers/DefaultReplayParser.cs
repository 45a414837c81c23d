using System.Reflection;
using SceneReplay.Core.Parser;

namespace SceneReplay.Core;

/// <summary>Knows which parser class reads each kind of component.</summary>
public sealed class DefaultReplayParser
{
    public readonly HashSet<ReplayBehaviourParser> parsers =
    [
        new ReplayActiveParser(), new ReplayAnimatorParser(), new ReplayAudioParser(), new ReplayRendererEnableParser(),
        new ReplaySpriteColorParser(), new ReplayTransformParser(), new ReplayTransformsParser(), new ReplayUITextParser(),
    ];

    /// <summary>A new parser each time, since it keeps what it last read.</summary>
    public ReplayBehaviourParser? FindParser(ReplayComponentKind componentType) => parsers
        .Select(prototype => prototype.GetType())
        .Where(type => type.GetCustomAttribute<ReplayComponentParserAttribute>()?.Kind == componentType)
        .Select(type => (ReplayBehaviourParser?)Activator.CreateInstance(type))
        .FirstOrDefault();
}
