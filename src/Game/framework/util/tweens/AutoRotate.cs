public sealed class AutoRotate : Component
{
    /// <summary>Degrees for each game second, about the object's own axes.</summary>
    public Vector3 angleSpeed;

    protected override void FrameStep() => Transform.Turn(angleSpeed * Clock.Delta);
}
