/// <summary>Classes a touch by its distance from the crosshair, from 0 (on it) to 3 (far off).</summary>
public sealed class FingerDetect(Camera camera, Hand handLike)
{
    private const int Far = 3;
    private const float DrawingTolerance = 1.5f;

    private readonly AimPolygon polygon = new(MagicNum.CrossHair_Radius, handLike);

    /// <param name="touch">In screen pixels.</param>
    public int detect(Transform crosshair, Vector2 touch, Shooter.Shoot_Status phase)
    {
        // A wider radius makes the classes more forgiving during the draw: they end at 1.5, 3 and
        // 5.25 crosshair radii instead of 1, 2 and 3.5.
        float radius = MagicNum.CrossHair_Radius * (phase == Shooter.Shoot_Status.Drawing ? DrawingTolerance : 1f);
        return (OffsetFrom(crosshair, touch).Length() / radius) switch
        {
            < 1f => 0,
            < 2f => 1,
            < 3.5f => 2,
            _ => Far,
        };
    }

    /// <summary>
    /// Answers only 0 or 3. The polygon is asked first because it remembers whether the finger is
    /// inside; that memory must advance even when the ratio then rules the touch out.
    /// </summary>
    public int detect(Transform crosshair, Vector2 touch, float aimRatio) =>
        polygon.inPolygon(OffsetFrom(crosshair, touch).XY) != 0 && aimRatio < MagicNum.ShootReadySpark ? 0 : Far;

    private Vector3 OffsetFrom(Transform crosshair, Vector2 touch)
    {
        // The touch takes the crosshair's depth, so both points lie equally far from the camera.
        // In the camera's own axes X and Y are then the offset across the view.
        Vector3 touched = camera.ScreenToWorld(new(touch, camera.WorldToScreen(crosshair.Position).Z));
        return camera.Transform.DirectionToLocal(touched - crosshair.Position);
    }
}
