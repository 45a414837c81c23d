namespace Mirta;

/// <summary>Covers a distance in a time: at one even speed, then speeding up as much as it must, then at a second even speed.</summary>
public sealed class MotionModel(float totalDistance, float totalTime)
{
    private readonly float s_totalDistance = totalDistance;
    private readonly float s_totalTime = totalTime;
    private float s_uniformSpeed;
    private float s_uniformTime;

    /// <summary>The factor on the square of the time, so half of what a physicist would call the acceleration.</summary>
    private float s_acceleration;

    private float s_accelerateTime;
    private float s_uniformSpeed02;
    private float s_uniformTime02;

    public void CreatModel(float uniformSpeed01, float uniformTime01, float uniformSpeed02, float uniformTime02)
    {
        (s_uniformSpeed, s_uniformTime) = (uniformSpeed01, uniformTime01);
        (s_uniformSpeed02, s_uniformTime02) = (uniformSpeed02, uniformTime02);
        CreatModel();
    }

    public void CreatModel()
    {
        s_accelerateTime = s_totalTime - s_uniformTime - s_uniformTime02;
        float evenDistance = s_uniformSpeed * (s_uniformTime + s_accelerateTime) + s_uniformSpeed02 * s_uniformTime02;
        s_acceleration = (s_totalDistance - evenDistance) / (s_accelerateTime * s_accelerateTime);
    }

    public float GetMoveDistance(float t)
    {
        float accelerated = Scalar.Clamp(t - s_uniformTime, 0f, s_accelerateTime);
        float slowed = Scalar.Clamp(t - s_uniformTime - s_accelerateTime, 0f, s_uniformTime02);
        return s_uniformSpeed * (MathF.Min(t, s_uniformTime) + accelerated)
            + s_acceleration * accelerated * accelerated
            + s_uniformSpeed02 * slowed;
    }

    public float GetMoveSpeed(float t) => t < s_uniformTime + s_accelerateTime
        ? s_uniformSpeed + s_acceleration * MathF.Max(t - s_uniformTime, 0f)
        : s_uniformSpeed02;
}
