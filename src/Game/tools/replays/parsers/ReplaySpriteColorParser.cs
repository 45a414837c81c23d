/*
 * Holds one sprite colour, read from four packed bytes, and writes it back as four bytes when
 * optimised or as four floats when plain.
 */
namespace SceneReplay.Core.Parser;

[ReplayComponentParser(ReplayComponentKind.ReplaySpriteColor)]
public sealed class ReplaySpriteColorParser : ReplayTwoFormParser
{
    public static bool Optimize;

    public Colour targetColor;

    protected override bool IsOptimized => Optimize;

    public override void OnReplayDeserialize(ReplayState state) => targetColor = state.ReadColor32();

    public override void OnReplaySerializeOpt(ReplayState state) => state.WriteColor32(targetColor);

    protected override void WritePlain(ReplayState state) => state.Write(targetColor);
}
