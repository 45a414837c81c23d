/*
 * Draws a quad whose right edge stands for a ratio. Init builds it through CreateBar, which also
 * sets barLength; SetBarRate then moves the edge at once, while StartLerping notes a start and a
 * goal that PhysicsStep works through. Both ways end in MoveEdge, which rewrites the mesh.
 */
namespace kalvo.UI;

/// <summary>One layer of a life bar: a quad, seen from -z, whose right edge moves.</summary>
public sealed class MeshItem : Renderer
{
    private const float TextureStrips = 4f;

    private static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];

    public float rate = 0.5f;
    public Material mat = Material.Default;
    public int barIndex;
    public float t = 1f;
    public float barLength;

    /// <summary>Half the width, as <see cref="vertexY"/> is half the height.</summary>
    public float vertexX = 1f;

    public float vertexY = 0.1f;

    /// <summary>A slide takes half of this.</summary>
    public float timeTakenDuringLerp = 1f;

    private readonly Vertex[] vertes = new Vertex[4];
    private float _timeStartedLerping;
    private bool _isLerping;
    private float fromValue;
    private float toValue;

    public Mesh mh { get; } = new();
    public Renderer renderer => this;
    public override Bounds Bounds => mh.Bounds.Transformed(Transform.ToWorld);

    public void Init() => CreateBar(new(vertexX, vertexY), 0);

    /// <param name="size">Half the width and half the height.</param>
    /// <param name="barIndex">Which strip of the texture it shows.</param>
    public void CreateBar(Vector2 size, int barIndex)
    {
        (float low, float high) = (barIndex / TextureStrips, (barIndex + 1) / TextureStrips);
        // Strip 1, for example, spans 0.25 to 0.5 of the texture's height. The corners run from
        // bottom left by way of top left, so 2 and 3 are the right edge that MoveEdge shifts.
        vertes[0] = Corner(-size.X, -size.Y, new(0f, low));
        vertes[1] = Corner(-size.X, size.Y, new(0f, high));
        vertes[2] = Corner(size.X, size.Y, new(0.5f, high));
        vertes[3] = Corner(size.X, -size.Y, new(0.5f, low));
        mh.Set(vertes, Triangles);
        (Material, barLength) = (mat, 2f * size.X);
    }

    public void SetBarRate(float ratio) => MoveEdge(EdgeAt(ratio));

    /// <summary>
    /// Starts at the edge's present place, so a hit during a slide carries on without a jump.
    /// </summary>
    public void StartLerping(float ratio) =>
        (_isLerping, _timeStartedLerping, fromValue, toValue) = (true, Clock.Time, vertes[2].Position.X, EdgeAt(ratio));

    public override void Draw(DrawList list) => list.Add(new(mh, Material, Transform.ToWorld));

    protected override void PhysicsStep()
    {
        if (!_isLerping)
            return;
        // With timeTakenDuringLerp at 1, progress reaches 1 after 0.5 seconds.
        float progress = (Clock.Time - _timeStartedLerping) * 2f / timeTakenDuringLerp;
        MoveEdge(Scalar.Mix(fromValue, toValue, progress));
        _isLerping = progress < 1f;
    }

    private static Vertex Corner(float x, float y, Vector2 uv) =>
        new() { Position = new(x, y, 0f), Normal = -Vector3.Forward, Uv = uv, Colour = Colour.White.Packed };

    /// <summary>
    /// With vertexX 1 and barLength 2, ratio 0 gives -1, the left edge, 0.5 gives 0 and 1 gives 1.
    /// </summary>
    private float EdgeAt(float ratio) => barLength * ratio - vertexX;

    private void MoveEdge(float x)
    {
        (vertes[2].Position, vertes[3].Position) = (new(x, vertexY, 0f), new(x, -vertexY, 0f));
        mh.Set(vertes, Triangles);
    }
}
