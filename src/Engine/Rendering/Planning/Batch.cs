namespace Ridgeline.Engine.Rendering;

/// <summary>Copies of one mesh that a single draw call can show.</summary>
/// <param name="Joints">Matrices for each copy of a skinned mesh; 0 for a rigid one, which takes one.</param>
/// <param name="IsMirrored">The copies' faces wind the other way.</param>
/// <param name="Distance">From the eye to the first copy, in metres.</param>
public record struct Batch(Mesh Mesh, Material Material, int Joints, bool IsMirrored, int FirstMatrix, float Distance)
{
    public const int MostMatrices = 256;

    public int Copies { get; set; }

    /// <summary>Around all copies, in world space; everywhere for a skinned mesh, whose joints may take it anywhere.</summary>
    public Bounds Bounds { get; set; } = Bounds.Empty;
    public readonly int MatricesPerCopy => Math.Max(Joints, 1);
}
