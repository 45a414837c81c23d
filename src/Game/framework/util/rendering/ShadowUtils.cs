namespace Assets.Script.Utils;

/// <summary>Fits a light's box of view closely round something. The light keeps its rotation.</summary>
public static class ShadowUtils
{
    private static readonly Vector3[] UnitCorners =
        [.. from x in new[] { 0, 1 } from y in new[] { 0, 1 } from z in new[] { 0, 1 } select new Vector3(x, y, z)];

    public static void SetLightCamera(Camera mainCamera, OrthographicView lightCamera) => Fit(lightCamera, corner =>
        mainCamera.ScreenToWorld(new(corner.XY * mainCamera.PixelSize, corner.Z == 0f ? mainCamera.Near : mainCamera.Far)));

    public static void SetLightCamera(Bounds b, OrthographicView lightCamera) => Fit(lightCamera, corner => b.Min + b.Size * corner);

    private static void Fit(OrthographicView light, Converter<Vector3, Vector3> place)
    {
        Vector3[] corners = Array.ConvertAll(UnitCorners, place);
        light.Transform.Position = corners.Aggregate(Vector3.Add) / corners.Length;
        Bounds seen = corners.Aggregate(Bounds.Empty, (bounds, corner) => bounds.With(light.Transform.PointToLocal(corner)));

        float behind = MathF.Max(-seen.Min.Z, 0f);
        Vector3 reach = Vector3.Max(Vector3.Abs(seen.Min), Vector3.Abs(seen.Max));
        light.Transform.Position -= light.Transform.Forward * behind;
        (light.Aspect, light.HalfHeight, light.Near, light.Far) = (reach.X / reach.Y, reach.Y, 0f, MathF.Abs(seen.Max.Z + behind));
    }
}
