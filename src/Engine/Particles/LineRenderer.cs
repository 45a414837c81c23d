namespace Ridgeline.Engine.Particles;

/// <summary>A beam through given points, such as a laser sight.</summary>
public sealed class LineRenderer : BandRenderer
{
    public Vector3[] Points { get; set; } = [Vector3.Zero, Vector3.Forward];

    /// <summary>Otherwise the points are local to the object.</summary>
    public bool InWorldSpace { get; set; }

    private protected override int PointCount => Points.Length;

    private protected override Vector3 PointAt(int index) => InWorldSpace ? Points[index] : Transform.PointToWorld(Points[index]);

    private protected override float FractionAt(int index) => index / (Points.Length - 1f);
}
