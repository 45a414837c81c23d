/// <summary>An image that takes the pointer only within the polygon on its object.</summary>
public sealed class CustomerImage : CanvasImage
{
    private PolygonArea? polyCollider;

    public override bool Covers(Vector2 point) => base.Covers(point) && polyCollider?.Contains(point) == true;

    protected override void CreateStep() => polyCollider = Get<PolygonArea>();
}
