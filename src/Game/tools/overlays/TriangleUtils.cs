/// <summary>Would count a scene's triangles; it takes itself away as soon as it starts.</summary>
public sealed class TriangleUtils : Component
{
    protected override void StartStep() => Destroy();
}
