/*
 * Switches the packing of active flags, apart from other lists of switches.
 */
namespace SceneReplay.Core.Parser;

[ReplayComponentParser(ReplayComponentKind.ReplayActive)]
public sealed class ReplayActiveParser : ReplayBoolsParser
{
    public static bool Optimize;

    protected override bool IsOptimized => Optimize;
}
