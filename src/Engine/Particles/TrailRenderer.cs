namespace Ridgeline.Engine.Particles;

/// <summary>A fading band along the way its object has come. Disabling it forgets the way.</summary>
public sealed class TrailRenderer : BandRenderer
{
    /// <summary>Oldest first.</summary>
    private readonly List<(Vector3 Position, float Time)> marks = [];

    /// <summary>How long a piece of the trail lasts.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>The least distance between two marks, in metres.</summary>
    public float Spacing { get; set; } = 0.05f;

    public bool UsesRealTime { get; set; }

    // The head is the object itself, which may move again after the late step.
    private protected override int PointCount => marks.Count + 1;

    private float Now => UsesRealTime ? Clock.RealTime : Clock.Time;

    public void Clear() => marks.Clear();

    protected override void DisableStep()
    {
        base.DisableStep();
        Clear();
    }

    protected override void LateFrameStep()
    {
        // One expired mark stays while a live one follows it, so that the tail fades out and is not cut off.
        while (marks.Count > 0 && Now - marks[Math.Min(1, marks.Count - 1)].Time > Seconds)
            marks.RemoveAt(0);
        if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Transform.Position) >= Spacing)
            marks.Add((Transform.Position, Now));
    }

    private protected override Vector3 PointAt(int index) => index == 0 ? Transform.Position : marks[^index].Position;

    private protected override float FractionAt(int index) => index == 0 ? 0f : Scalar.Fraction(0f, Seconds, Now - marks[^index].Time);
}
