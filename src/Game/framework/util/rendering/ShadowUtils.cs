/*
 * Both SetLightCamera overloads describe a volume by mapping the corners of a unit cube into the
 * world, and Fit does the rest. It centres the light on those corners, measures them in the
 * light's space, then backs the light off and sizes its view to hold them.
 */
namespace Assets.Script.Utils;

/// <summary>Fits a light's box of view closely round something. The light keeps its rotation.</summary>
public static class ShadowUtils
{
    private static readonly Vector3[] UnitCorners =
        [.. from x in new[] { 0, 1 } from y in new[] { 0, 1 } from z in new[] { 0, 1 } select new Vector3(x, y, z)];

    /// <summary>The corners in the light's own space; shared, so fittings must not overlap.</summary>
    private static readonly List<Vector4> _vList = [];

    /// <summary>
    /// X and Y pick a corner of the screen, and Z picks the near or far plane.
    /// </summary>
    public static void SetLightCamera(Camera mainCamera, OrthographicView lightCamera) => Fit(lightCamera, corner =>
        mainCamera.ScreenToWorld(new(corner.XY * mainCamera.PixelSize, corner.Z == 0f ? mainCamera.Near : mainCamera.Far)));

    public static void SetLightCamera(Bounds b, OrthographicView lightCamera) => Fit(lightCamera, corner => b.Min + b.Size * corner);

    private static void Fit(OrthographicView light, Converter<Vector3, Vector3> place)
    {
        Vector3[] corners = Array.ConvertAll(UnitCorners, place);
        // The light must move before the corners are measured, since their local coordinates
        // depend on its position.
        light.Transform.Position = corners.Aggregate(Vector3.Add) / corners.Length;
        _vList.Clear();
        _vList.AddRange(corners.Select(corner => new Vector4(light.Transform.PointToLocal(corner), 1f)));

        // The view is symmetric about its axis, so the largest distance to either side is the half
        // extent.
        float wide = _vList.Max(static point => MathF.Abs(point.X)), high = _vList.Max(static point => MathF.Abs(point.Y));
        float nearest = _vList.Min(static point => point.Z), farthest = _vList.Max(static point => point.Z);
        // Corners from -3 to 3 ahead give 3 here: the light moves back by 3 and sees from 0 to 6.
        float behind = MathF.Max(-nearest, 0f);
        light.Transform.Position -= light.Transform.Forward * behind;
        (light.Aspect, light.HalfHeight, light.Near, light.Far) = (wide / high, high, 0f, MathF.Abs(farthest + behind));
    }
}
