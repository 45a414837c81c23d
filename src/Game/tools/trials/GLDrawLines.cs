using Ridgeline.Engine.Drawing;

/// <summary>Joins the points that it is given on the screen with red lines, drawn over the camera's picture.</summary>
public sealed class GLDrawLines : Component, IOverlay
{
    /// <summary>The look of the lines: vertex colours, blended.</summary>
    public const string LineShader = "Lines/Colored_Blended";

    private const float Width = 2f;
    private const float ClearSeconds = 3f;
    private const float LeastDistance = 0.01f;

    private static readonly Colour Red = new(1f, 0f, 0f);

    public Camera? camera;

    private readonly List<Vector3> points = [];
    private readonly List<Vector3> screenPoints = [];
    private readonly Painter painter = new();

    public IReadOnlyList<Vector3> Points => points;

    int IOverlay.Order => 150;

    /// <summary>Keeps the point of the near plane under that position, and the position itself.</summary>
    public void addPoint(Vector3 screenPosition)
    {
        if (screenPosition.Length() <= LeastDistance || (camera ?? Camera.Main) is not { } view)
            return;
        points.Add(view.ScreenToWorld(screenPosition with { Z = view.Near }));
        screenPoints.Add(screenPosition);
    }

    public void clearPoint() => StartTask(ClearLater());

    void IOverlay.Draw(OverlayList list)
    {
        if (points.Count < 2 || (camera ?? Camera.Main) is not { } view)
            return;
        painter.Begin(list, 1f);
        for (int index = 1; index < points.Count; index++)
            painter.Line(OnScreen(view, points[index - 1]), OnScreen(view, points[index]), Width, Red);
    }

    protected override void EnableStep() => World.Current.Service<RenderScene>().Overlays.Add(this);

    protected override void DisableStep() => World.Current.Service<RenderScene>().Overlays.Remove(this);

    private static Vector2 OnScreen(Camera view, Vector3 point)
    {
        Vector3 seen = view.WorldToScreen(point);
        return new(seen.X, Screen.Size.Y - seen.Y);
    }

    private IEnumerator<Wait> ClearLater()
    {
        yield return Wait.Seconds(ClearSeconds);
        points.Clear();
        screenPoints.Clear();
    }
}
