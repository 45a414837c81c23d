using Ridgeline.Engine.Drawing;

namespace Ridgeline.Engine.Canvases;

/// <summary>
/// The root of an interface made of scene objects, drawn parents first. Its origin is the middle of the screen. A canvas
/// within another only gives its branch a place of its own in the drawing order.
/// </summary>
public sealed class Canvas : Component, IOverlay
{
    private readonly Painter painter = new();

    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>Widgets lie at 100.</summary>
    public int Order { get; set; }

    /// <summary>Stands at its object's place in the world, facing the camera, as large as the object's scale makes it.</summary>
    public bool InWorld { get; set; }

    /// <summary>The camera that relates it to the world; the main one when none is set.</summary>
    public Camera? Camera { get => field.IfAlive() ?? Rendering.Camera.Main; set; }

    public bool IsRoot => Transform.Parent?.SceneObject.GetUpward<Canvas>() is null;

    /// <summary>The screen in canvas units: the reference size, and more in one direction where the screen has more.</summary>
    public Vector2 Size => Screen.Size / ScreenScale;

    private float ScreenScale => MathF.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y);

    private Canvas Root => Transform.Parent?.SceneObject.GetUpward<Canvas>()?.Root ?? this;

    /// <summary>From an object's own space to screen pixels counted from the bottom left.</summary>
    public Matrix3x2 ToScreen(Transform member)
    {
        Canvas root = Root;
        Matrix3x2 matrix = Matrix3x2.Identity;
        for (Transform? step = member; step is not null && step != root.Transform; step = step.Parent)
        {
            matrix *= Matrix3x2.CreateScale(step.LocalScale.XY) * Matrix3x2.CreateRotation(step.LocalEuler.Z * Scalar.ToRadians) *
                Matrix3x2.CreateTranslation(step.LocalPosition.XY);
        }

        return matrix * root.Placement();
    }

    /// <summary>Null when the object is scaled to nothing.</summary>
    public Vector2? ToLocal(Transform member, Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen(member), out Matrix3x2 inverse) ? Vector2.Transform(screenPoint, inverse) : null;

    /// <summary>This canvas's graphics that take the pointer at a point of the screen, topmost first.</summary>
    public List<CanvasGraphic> GraphicsAt(Vector2 screenPoint)
    {
        List<CanvasGraphic> found = [];
        if (!InWorld)
            Collect(SceneObject, screenPoint, found);
        found.Reverse();
        return found;
    }

    void IOverlay.Draw(OverlayList list)
    {
        painter.Begin(list, Root.ScreenScale);
        Draw(SceneObject);
    }

    protected override void EnableStep()
    {
        SceneObject.GetOrAdd<CanvasRect>();
        CanvasInput.Current.Canvases.Add(this);
        World.Current.Service<RenderScene>().Overlays.Add(this);
    }

    protected override void DisableStep()
    {
        CanvasInput.Current.Canvases.Remove(this);
        World.Current.Service<RenderScene>().Overlays.Remove(this);
    }

    private Matrix3x2 Placement()
    {
        if (!InWorld)
            return Matrix3x2.CreateScale(ScreenScale) * Matrix3x2.CreateTranslation(Screen.Size / 2f);
        if (Camera is not { } camera || camera.WorldToScreen(Transform.Position) is not { Z: > 0f } origin)
            return default;
        float scale = camera.WorldToScreen(Transform.Position + camera.Transform.Up * Transform.Scale.Y).Y - origin.Y;
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(origin.XY);
    }

    private bool Holds(SceneObject member) => member.IsActive && (member == SceneObject || member.Get<Canvas>() is not { IsRunning: true });

    private void Collect(SceneObject member, Vector2 screenPoint, List<CanvasGraphic> found)
    {
        if (!Holds(member) || member.Get<FadeGroup>() is { BlocksPointer: false })
            return;
        Vector2? point = ToLocal(member.Transform, screenPoint);
        if (member.Get<CanvasScrollArea>() is { } area && (point is null || !area.Rect.Area.Contains(point.Value)))
            return;
        if (member.Get<CanvasGraphic>() is { IsRunning: true, TakesPointer: true } graphic && point is { } local && graphic.Covers(local))
            found.Add(graphic);
        foreach (Transform child in member.Transform.Children)
            Collect(child.SceneObject, screenPoint, found);
    }

    private void Draw(SceneObject member)
    {
        if (!Holds(member))
            return;
        using Painter.Saved saved = painter.Save();
        painter.Fade(member.Get<FadeGroup>()?.Alpha ?? 1f);
        if (member.Get<CanvasControl>() is { Interactable: false })
            painter.UseGrey();
        if (member.Get<CanvasRect>() is { } rect)
            DrawGraphic(rect);
        foreach (Transform child in member.Transform.Children)
            Draw(child.SceneObject);
    }

    // The painter's y runs down, so both the object's space and the screen are turned over.
    private void DrawGraphic(CanvasRect rect)
    {
        Matrix3x2 turnOver = Matrix3x2.CreateScale(1f, -1f);
        painter.ToPixels = turnOver * ToScreen(rect.Transform) * turnOver * Matrix3x2.CreateTranslation(0f, Screen.Size.Y);
        Rect area = rect.Area with { Y = -rect.Area.Max.Y };
        if (rect.Get<CanvasScrollArea>() is not null)
            painter.Clip(area);
        if (rect.Get<CanvasGraphic>() is { IsRunning: true } graphic)
            graphic.Draw(painter, area);
    }
}
