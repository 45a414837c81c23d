namespace Ridgeline.Desktop.Graphics;

/// <summary>What a frame cost, over all its passes.</summary>
public readonly record struct DrawCounts(int Triangles, int Calls)
{
    public override string ToString() => $"{Triangles} triangles, {Calls} draw calls";
}
