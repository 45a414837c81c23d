/// <summary>A turn about the vertical that starts gently and closes ever faster on its goal.</summary>
public sealed class SmoothTurn
{
    private const float RatePerSpeed = 0.01f;
    private const float AlignedDot = 0.999999f;

    private bool isAligning;
    private float alignDuring;
    private Quaternion alignQuaternion;

    public void Begin(Transform mover, Vector3 goal)
    {
        Vector3 way = (goal - mover.Position).Flat.Unit;
        // A goal straight above, below or at the mover gives no direction, so no turn begins.
        if (way != Vector3.Zero)
            (isAligning, alignQuaternion) = (true, Quaternion.Looking(way));
    }

    public void End() => (isAligning, alignDuring) = (false, 0f);

    public void Step(Transform mover, float alignSpeed)
    {
        if (!isAligning || Clock.Delta == 0f)
            return;
        alignDuring += Clock.Delta * RatePerSpeed * alignSpeed;
        // The share grows by 0.3 a second at an alignSpeed of 30 and applies to what is left of
        // the turn, so the goal is reached within about 3.3 seconds.
        mover.Rotation = Quaternion.Lerp(mover.Rotation, alignQuaternion, Scalar.Clamp01(alignDuring));
        // Abs, because a quaternion and its negative are the same rotation.
        if (MathF.Abs(Quaternion.Dot(mover.Rotation, alignQuaternion)) > AlignedDot)
            End();
    }
}
