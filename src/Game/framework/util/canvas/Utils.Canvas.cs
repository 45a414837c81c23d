namespace mirta;

public static partial class Utils
{
    /// <summary>Gives the object a canvas of that drawing order, unless it has one; or, with false, takes its canvas away.</summary>
    public static void AttachCavnvas(SceneObject go, bool flag, int sortOrder)
    {
        if (!flag)
            go.Get<Canvas>()?.Destroy();
        else if (go.Get<Canvas>() is null)
            go.Add<Canvas>(canvas => canvas.Order = sortOrder);
    }

    /// <summary>The world point that the main camera sees behind a point of the canvas, at that point's depth.</summary>
    public static Vector3 Canvas2World(Canvas c, Vector3 pos)
    {
        Camera camera = Camera.Main!;
        Vector2 onScreen = Vector2.Transform(c.Transform.PointToLocal(pos).XY, c.ToScreen(c.Transform));
        return camera.ScreenToWorld(new(onScreen, MathF.Abs(camera.Transform.Position.Z - pos.Z)));
    }

    public static Vector3 World2Canvas(Canvas c, Vector3 worldPos, Camera worldCamera) =>
        new(c.ToLocal(c.Transform, worldCamera.WorldToScreen(worldPos).XY) ?? Vector2.Zero, 0f);
}
