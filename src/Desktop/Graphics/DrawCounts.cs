namespace Ridgeline.Desktop.Graphics;

/// <summary>What a frame cost, over all its passes.</summary>
/// <param name="InterfacePixels">The pixels that the interface's triangles covered inside their clips, each layer counted again.</param>
public readonly record struct DrawCounts(int Triangles, int Calls, long InterfacePixels = 0)
{
    public override string ToString() => $"{Triangles} triangles, {Calls} draw calls, {InterfacePixels} interface pixels";
}
