public static partial class EngineUtils
{
    private static CanvasInput Canvases => CanvasInput.Current;

    /// <param name="exceptTag">Objects of this tag do not count; empty for none.</param>
    public static bool IsPointerOverUIObject(string exceptTag) =>
        Canvases.GraphicsAt(CanvasInput.Pointer).Any(graphic => graphic.SceneObject.Tag != exceptTag);

    /// <summary>
    /// Tests one canvas at the given point, and no tag is exempt.
    /// </summary>
    public static bool IsPointerOverUIObject(Canvas canvas, Vector2 screenPosition) => canvas.GraphicsAt(screenPosition).Count > 0;

    /// <summary>At the pointer, unless a position is given.</summary>
    public static bool IsTouchTaggedUI(string tag, Vector2? position = null) =>
        Canvases.GraphicsAt(position ?? CanvasInput.Pointer).Select(static graphic => graphic.SceneObject.Tag).Contains(tag);

    /// <inheritdoc cref="IsTouchTaggedUI"/>
    public static bool IsTouchNameedUI(string name, Vector2? position = null) =>
        Canvases.GraphicsAt(position ?? CanvasInput.Pointer).Select(static graphic => graphic.SceneObject.Name).Contains(name);

    public static void Set_Size(SceneObject? target, float width, float height) => Resize(target, width, height);

    /// <summary>
    /// A null component becomes a null object, which Resize ignores.
    /// </summary>
    public static void Set_Size(Component? component, float width, float height) => Resize(component?.SceneObject, width, height);

    public static void Set_Height(SceneObject? target, float height) => Resize(target, null, height);

    public static void Set_Height(Component? component, float height) => Resize(component?.SceneObject, null, height);

    public static void Set_Width(SceneObject? target, float width) => Resize(target, width, null);

    public static void Set_Width(Component? component, float width) => Resize(component?.SceneObject, width, null);

    /// <summary>
    /// Changes the extra size of the object's rectangle; a null width or height means that side
    /// keeps its value. With an extra size of 80 by 40, Set_Width to 120 arrives as (120, null) and
    /// leaves 120 by 40.
    /// </summary>
    private static void Resize(SceneObject? target, float? width, float? height)
    {
        // An object that is null, not alive or without a CanvasRect is left alone. The size is set
        // as a whole pair, so the side not given is read back first.
        if (target.IfAlive()?.Get<CanvasRect>() is { } rect)
            rect.ExtraSize = new(width ?? rect.ExtraSize.X, height ?? rect.ExtraSize.Y);
    }
}
