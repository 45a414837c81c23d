using Kx.Util;
using Ridgeline.Engine.Particles;

/// <summary>A zone round the crosshair that a finger enters by its inner polygon and leaves by its outer one.</summary>
public sealed class AimPolygon
{
    private const int Outside = 0;
    private const int Entered = 1;
    private const int Staying = 2;

    /// <summary>The zone leans toward the side from which the right thumb comes.</summary>
    private static readonly Vector2 Lean = new(0.2f, -0.2f);

    private readonly (Polygon2D Inner, Polygon2D Outer) rightHanded;
    private readonly (Polygon2D Inner, Polygon2D Outer) leftHanded;
    private (Polygon2D Inner, Polygon2D Outer) current;
    private int status;

    public AimPolygon(float crosshair_radius, Hand handLike)
    {
        (Vector2[] inner, Vector2[] outer) = (Corners(8, 1.6f * crosshair_radius), Corners(12, 2.6f * crosshair_radius));
        rightHanded = (new(inner), new(outer));
        leftHanded = (Inverse_Polygon2D.create(inner), Inverse_Polygon2D.create(outer));
        OnHandLikeChanged(handLike);
    }

    /// <summary>0 outside, 1 on entering, 2 from then on. The point is measured from the crosshair.</summary>
    public int inPolygon(Vector2 pos) => status = status == Outside
        ? current.Inner.PointInPolygon(pos) ? Entered : Outside
        : current.Outer.PointInPolygon(pos) ? Staying : Outside;

    public void Reset() => status = Outside;

    public void OnHandLikeChanged(Hand hand) => current = hand == Hand.RightHand ? rightHanded : leftHanded;

    /// <summary>Outlines both polygons, for tuning.</summary>
    public void drawPolygon(LineRenderer line) =>
        line.Points = [.. Outline(current.Inner), .. Outline(current.Outer)];

    private static IEnumerable<Vector3> Outline(Polygon2D polygon) =>
        polygon.Vects.Append(polygon.Vects[0]).Select(corner => new Vector3(corner, 0f));

    private static Vector2[] Corners(int count, float radius) =>
    [
        .. Enumerable.Range(0, count)
            .Select(index => MathF.SinCos(MathF.Tau * index / count))
            .Select(turn => (new Vector2(turn.Cos, turn.Sin) + Lean) * radius),
    ];
}
