/*
 * Marks a parser class with its component kind, by which DefaultReplayParser.FindParser finds it.
 */
namespace SceneReplay;

[AttributeUsage(AttributeTargets.Class)]
public sealed class ReplayComponentParserAttribute(ReplayComponentKind kind) : Attribute
{
    public ReplayComponentKind Kind => kind;
}
