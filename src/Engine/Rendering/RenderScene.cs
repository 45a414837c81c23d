namespace Ridgeline.Engine.Rendering;

/// <summary>Everything that takes part in drawing at the moment.</summary>
public sealed class RenderScene : WorldService
{
    public List<Camera> Cameras { get; } = [];
    public HashSet<Renderer> Renderers { get; } = [];

    /// <summary>Drawn over the cameras' pictures, in ascending order.</summary>
    public List<IOverlay> Overlays { get; } = [];
}
