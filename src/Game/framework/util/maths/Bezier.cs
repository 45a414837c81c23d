namespace Kx.Util;

/// <summary>A quadratic curve from <c>p0</c> to <c>p2</c>, pulled towards <c>p1</c>.</summary>
public sealed record Bezier(Vector3 p0, Vector3 p1, Vector3 p2)
{
    /// <summary>Times outside 0 to 1 carry the curve on.</summary>
    public Vector3 GetPointAtTime(float t) => (1f - t) * (1f - t) * p0 + 2f * t * (1f - t) * p1 + t * t * p2;
}
