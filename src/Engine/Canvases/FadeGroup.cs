namespace Ridgeline.Engine.Canvases;

/// <summary>Fades its object's whole branch, and can let the pointer through it.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool BlocksPointer { get; set; } = true;
}
