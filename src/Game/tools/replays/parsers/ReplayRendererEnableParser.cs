/*
 * Ties the renderer-enable kind to the bool parser and hands it a switch of its own.
 */
namespace SceneReplay.Core.Parser;

[ReplayComponentParser(ReplayComponentKind.ReplayRendererEnable)]
public sealed class ReplayRendererEnableParser : ReplayBoolsParser
{
    public static bool Optimize;

    protected override bool IsOptimized => Optimize;
}
