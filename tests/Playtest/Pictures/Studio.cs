/*
 * Places a camera, backdrop, haze, sun and floor round whatever the world's renderers show. Frame
 * does the work and must run after the subject is in place, since it measures the renderers'
 * bounds and derives the camera's distance, the haze, the shadow area and the floor from them.
 * With From set, the camera stands there, and the yaw, pitch and zoom have no effect.
 */
namespace Ridgeline.Playtest.Pictures;

/// <summary>Shows whatever the world holds on a neutral floor, framed whole and lit from over the camera's shoulder.</summary>
internal sealed record Studio(float Yaw, float Pitch, float Zoom, float FieldOfView, Vector3? From, Vector3? At)
{
    /// <summary>
    /// Leaves a border: at zoom 1 the subject reaches at most 1/1.06, about 94 percent, of the way
    /// from the centre to the edge.
    /// </summary>
    private const float Margin = 1.06f;

    private static readonly Colour Grey = Colour.Parse("9EA2A8");

    /// <summary>A camera that takes the place of all others.</summary>
    public static Camera AddCamera(Vector3 from, Vector3 at, float fieldOfView)
    {
        Camera camera = new SceneObject("Picture camera").Add<Camera>();
        (camera.Order, camera.Near, camera.FieldOfView) = (float.MaxValue, 0.01f, fieldOfView);
        camera.Transform.SetPose(from, Quaternion.Looking(at - from));
        return camera;
    }

    public void Frame()
    {
        HashSet<Renderer> renderers = World.Current.Service<RenderScene>().Renderers;
        // Measured before AddSurroundings, because the floor is a renderer too and would swell the
        // bounds.
        Bounds subject = renderers.Aggregate(Bounds.Empty, (all, renderer) => all.With(renderer.Bounds));
        if (subject.IsEmpty)
            throw new InvalidOperationException("There is nothing to see.");
        foreach (Renderer renderer in renderers)
            renderer.IsStatic = true;

        Quaternion turn = Quaternion.FromEuler(Pitch, Yaw + 180f, 0f);
        Vector3 at = At ?? subject.Centre;
        Camera camera = AddCamera(From ?? at - turn * Vector3.Forward * (DistanceToFit(subject, turn) / Zoom), at, FieldOfView);
        (camera.Backdrop, camera.BackdropColour, camera.Far) = (Backdrop.Colour, Grey, 1e5f);
        AddSurroundings(subject, camera.Transform);
    }

    /// <summary>
    /// The three bits of the number pick the sides: corner 5, binary 101, is +x, -y, +z, each at
    /// half the size from the centre.
    /// </summary>
    private static IEnumerable<Vector3> CornersOf(Vector3 size) =>
        Enumerable.Range(0, 8).Select(corner => size * (new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f)));

    private static void AddSurroundings(Bounds subject, Transform eye)
    {
        float size = subject.Size.Length();
        Atmosphere air = new SceneObject("Studio").Add<Atmosphere>();
        (air.SunBearing, air.Horizon) = (eye.Euler.Y + 208f, Grey);
        (air.HazeStart, air.HazeDistance) = (Vector3.Distance(eye.Position, subject.Centre) + size, 2f * size);
        (air.ShadowCentre, air.ShadowReach) = (subject.Centre, size);
        // The small drop keeps the floor from coinciding with the subject's underside.
        air.SceneObject.Add<StudioFloor>().Lay(subject.Centre with { Y = subject.Min.Y - 0.001f * size }, 40f * size, Grey.Shaded(0.92f));
    }

    /// <summary>
    /// A corner seen at depth z from the centre fits if its offset is at most slope * (distance +
    /// z), so each needs offset / slope - z, and the largest need wins. With slope 0.2, offset 1
    /// and z -0.5 that is 5.5.
    /// </summary>
    private float DistanceToFit(Bounds subject, Quaternion turn)
    {
        Vector2 slopes = Screen.Size / Screen.Size.Y * MathF.Tan(FieldOfView * Scalar.ToRadians / 2f) / Margin;
        return CornersOf(subject.Size)
            .Select(corner => Quaternion.Conjugate(turn) * corner)
            .Max(seen => MathF.Max(MathF.Abs(seen.X) / slopes.X, MathF.Abs(seen.Y) / slopes.Y) - seen.Z);
    }
}
