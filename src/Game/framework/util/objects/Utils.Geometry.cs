namespace mirta;

public static partial class Utils
{
    /// <summary>As the battle's camera sees it: x and y from 0 to 1, z the distance ahead.</summary>
    public static Vector3 WorldToViewportPoint(Vector3 worldPos, Camera worldCamera)
    {
        Camera viewer = BattleDataSource.Instance.mainCamera.IfAlive() ?? worldCamera;
        return viewer.WorldToScreen(PositionCalibration(worldPos, worldCamera)) / new Vector3(viewer.PixelSize, 1f);
    }

    /// <summary>Moves a point behind the camera forward onto the near plane, so that its projection does not flip.</summary>
    public static Vector3 PositionCalibration(Vector3 point, Camera useCamera)
    {
        Vector3 forward = useCamera.Transform.Forward;
        float beyondNearPlane = Vector3.Dot(point - useCamera.Transform.Position, forward) - useCamera.Near;
        return beyondNearPlane > 0f ? point : point - forward * beyondNearPlane;
    }

    /// <summary>In the x-z plane. A point on an edge counts as inside when the opposite edge lies beside it.</summary>
    public static bool IsPointInPolygon(Vector3 point, IReadOnlyList<Vector3> vertexs)
    {
        bool oddToTheLeft = false;
        bool oddToTheRight = false;
        for (int index = 0; index < vertexs.Count; index++)
        {
            (Vector3 from, Vector3 to) = (vertexs[index], vertexs[(index + 1) % vertexs.Count]);
            if ((point.Z >= from.Z) == (point.Z >= to.Z))
                continue;
            float crossing = from.X + (point.Z - from.Z) / (to.Z - from.Z) * (to.X - from.X);
            oddToTheLeft ^= crossing < point.X;
            oddToTheRight ^= crossing > point.X;
        }

        return oddToTheLeft || oddToTheRight;
    }

    /// <summary>The corners in the x-z plane at height 0, clockwise from the far right one.</summary>
    public static List<Vector3> GetRectangle(Vector3 center, Vector2 centerOffset, Vector2 size)
    {
        Vector3 middle = new(center.X + centerOffset.X, 0f, center.Z + centerOffset.Y);
        Vector3 right = Vector3.Right * (size.X / 2f);
        Vector3 ahead = Vector3.Forward * (size.Y / 2f);
        return [middle + right + ahead, middle + right - ahead, middle - right - ahead, middle - right + ahead];
    }
}
