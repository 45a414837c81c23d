/*
 * Keeps the shakes under way and adds their swings into one shift and one tilt, which a
 * ShakeListener applies to its view. Sources add shakes, and the late step ages them and drops
 * those that have run out. Sum changes nothing, so several cameras can ask for it in a frame.
 */
namespace Ridgeline.Engine.Cameras;

/// <summary>The shakes that are under way.</summary>
public sealed class CameraShakes : WorldService
{
    private readonly List<Shake> shakes = [];

    public static bool IgnoresTimeScale
    {
        get => World.Current.Service<CameraShakes>().RunsOnRealTime;
        set => World.Current.Service<CameraShakes>().RunsOnRealTime = value;
    }

    private bool RunsOnRealTime { get; set; }

    internal void Add(Shake shake) => shakes.Add(shake);

    internal (Vector3 Shift, Vector3 Tilt) Sum()
    {
        Vector3 shift = Vector3.Zero, tilt = Vector3.Zero;
        foreach (Shake shake in shakes)
        {
            shift += shake.Swing(shake.Shift);
            tilt += shake.Swing(shake.Tilt);
        }

        return (shift, tilt);
    }

    protected internal override void LateFrameStep()
    {
        foreach (Shake shake in shakes)
            shake.Age += RunsOnRealTime ? Clock.RealDelta : Clock.Delta;
        // The envelope's strength is already zero at its full duration, so dropping a shake causes
        // no jump.
        shakes.RemoveAll(static shake => shake.Age >= shake.Envelope.Duration);
    }

    internal sealed record Shake(Vector3 Shift, Vector3 Tilt, float Frequency, ShakeEnvelope Envelope)
    {
        public float Age { get; set; }

        /// <summary>A weaker swing across the main one, out of tune with it, keeps the shake from looking mechanical.</summary>
        public Vector3 Swing(Vector3 main)
        {
            float phase = MathF.Tau * Frequency * Age;
            // Shifting the components round turns a swing along X into one along Z. At age 0 the
            // sine is zero, so only the main swing counts.
            Vector3 across = new(main.Y, main.Z, main.X);
            return (main * MathF.Cos(phase) + across * (0.4f * MathF.Sin(0.73f * phase))) * Envelope.StrengthAt(Age);
        }
    }
}
