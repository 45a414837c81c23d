namespace Ridgeline.Engine.Canvases;

/// <summary>A component that has a rectangle on a canvas.</summary>
public abstract class CanvasElement : Component
{
    public CanvasRect Rect => SceneObject.GetOrAdd<CanvasRect>();

    /// <summary>A point of the screen in the object's own space; null off any canvas.</summary>
    public Vector2? ToLocal(Vector2 screenPoint) => SceneObject.GetUpward<Canvas>()?.ToLocal(Transform, screenPoint);

    protected override void EnableStep() => Rect.FollowAnchors();
}
