namespace Ridgeline.Engine.Rendering;

/// <summary>A component that shows something to the cameras that see its layer.</summary>
public abstract class Renderer : Component
{
    public Material Material { get; set; } = Material.Default;
    public bool CastsShadow { get; set; } = true;

    /// <summary>Never moves or changes, so its shadow is drawn once for the scene rather than in every frame.</summary>
    public bool IsStatic { get; set; }

    /// <summary>In world space; what lies outside a camera's view is not asked to draw.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Called for each camera and shadow map that sees it, and never without a window: it must not change the game.</summary>
    public abstract void Draw(DrawList list);

    protected override void EnableStep() => World.Current.Service<RenderScene>().Renderers.Add(this);

    protected override void DisableStep() => World.Current.Service<RenderScene>().Renderers.Remove(this);
}
