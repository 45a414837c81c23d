namespace Ridgeline.Engine.Timing;

internal sealed class FrameClock
{
    /// <summary>After a stall the game loses time rather than leaping ahead.</summary>
    private const float LongestGameFrame = 1f / 3f;

    private double physicsTime;
    private bool inPhysicsStep;

    public int Frame { get; private set; } = 1;
    public float Scale { get; set; } = 1f;
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public float RealDelta { get; private set; }
    public float Delta => inPhysicsStep ? Clock.PhysicsDelta : FrameDelta;

    /// <summary>How far game time has come from the last physics step towards the next.</summary>
    public float PhysicsFraction => (float)((Time - physicsTime) / Clock.PhysicsDelta);

    private float FrameDelta { get; set; }
    private bool HasBegun { get; set; }

    public void BeginFrame(float realSeconds)
    {
        // Whatever is set up before the first frame already belongs to it.
        if (HasBegun)
            Frame++;
        HasBegun = true;
        RealDelta = realSeconds;
        FrameDelta = MathF.Min(realSeconds, LongestGameFrame) * Scale;
        RealTime += RealDelta;
        Time += FrameDelta;
    }

    public bool BeginPhysicsStep()
    {
        inPhysicsStep = physicsTime + Clock.PhysicsDelta <= Time;
        if (inPhysicsStep)
            physicsTime += Clock.PhysicsDelta;
        return inPhysicsStep;
    }
}
