namespace Ridgeline.Desktop.Graphics;

/// <summary>What a frame cost, over all its passes.</summary>
/// <param name="InterfacePixels">The pixels that the interface's draws covered: each draw's triangles' area inside its clip.</param>
public readonly record struct DrawCounts(int Triangles, int Calls, long InterfacePixels = 0)
{
    public override string ToString() => $"{Triangles} triangles, {Calls} draw calls, {InterfacePixels} interface pixels";
}
