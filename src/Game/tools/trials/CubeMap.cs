/// <summary>Six square pictures of the surroundings of a point: right, left, up, down, ahead and behind.</summary>
public sealed class CubeMap
{
    /// <summary>The turns that look at each face from the centre.</summary>
    public static readonly Vector3[] Directions =
        [new(0f, 90f, 0f), new(0f, -90f, 0f), new(-90f, 0f, 0f), new(90f, 0f, 0f), Vector3.Zero, new(0f, 180f, 0f)];

    /// <summary>Pixels along an edge.</summary>
    public int Size { get; set; } = 128;

    public RenderTexture[] Faces => field ??= [.. Directions.Select(_ => new RenderTexture(Size, Size))];
}
