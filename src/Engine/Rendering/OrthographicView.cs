namespace Ridgeline.Engine.Rendering;

/// <summary>A box of view along its transform's z axis, as a distant light has.</summary>
public sealed class OrthographicView : Component
{
    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = 1f;

    public float HalfHeight { get; set; } = 5f;
    public float Near { get; set; }
    public float Far { get; set; } = 100f;
}
