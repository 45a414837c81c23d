namespace Mirta;

public static class Utils
{
    /// <summary>The field of view that magnifies <paramref name="fov"/> by the proportion. Both are degrees.</summary>
    public static float GetNewFovBy(float fov, float proportion) => 2f * MathF.Atan(HalfTangent(fov) / proportion) * Scalar.ToDegrees;

    /// <summary>How much <paramref name="fov2"/> magnifies relative to <paramref name="fov1"/>.</summary>
    public static float GetProportionByFov(float fov1, float fov2) => HalfTangent(fov1) / HalfTangent(fov2);

    public static float GetMaxMultiple(Vector3 a) => MathF.Max(MathF.Abs(a.X), MathF.Max(MathF.Abs(a.Y), MathF.Abs(a.Z)));

    public static bool CheckDistance(Vector3 a, Vector3 b, float distance) => GetDistance(a, b) < distance * distance;

    /// <summary>The square of the distance.</summary>
    public static float GetDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static void ReadTransformData(Transform transform, TransformData data) =>
        (transform.LocalPosition, transform.LocalEuler, transform.LocalScale) = (data.localPosition, data.localRotation, data.localScale);

    public static string GetString(Vector3 vector) => FormattableString.Invariant($"{vector.X:F2},{vector.Y:F2},{vector.Z:F2}");

    public static List<float> GetFloats(Vector3 vector) => [vector.X, vector.Y, vector.Z];

    /// <summary>Rounds the size of the value down or up to hundredths.</summary>
    public static string KeepTwoDecimalPlaces(float value, bool isFloor)
    {
        int whole = (int)MathF.Abs(value);
        float fraction = (MathF.Abs(value) - whole) * 100f;
        int hundredths = (int)(isFloor ? MathF.Floor(fraction) : MathF.Ceiling(fraction));
        return $"{(value < 0f ? "-" : "")}{whole + hundredths / 100}.{hundredths % 100:D2}";
    }

    public static T? TryGetReferenceValue<T>(IReadOnlyList<T>? list, int index) where T : class => list?.ElementAtOrDefault(index);

    /// <summary>Makes the object pool that is kept across scenes, unless there is a pool.</summary>
    public static void CreatUICanvas()
    {
        if (ObjectPool.Instance is null)
            ObjectPool.CreatInstance().SceneObject.KeepAcrossScenes();
    }

    private static float HalfTangent(float degrees) => MathF.Tan(degrees * Scalar.ToRadians / 2f);
}
