/// <summary>A range round a point that grows with the point's scale.</summary>
public sealed class HeadPointDraw : Component
{
    public float s_range;

    public static float GetMax(Vector3 vector) => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

    public float GetRange() => s_range * GetMax(Transform.LocalScale);
}
