namespace Ridgeline.Engine.Cameras;

/// <summary>The seconds in which a shake swells, holds and dies away.</summary>
public record struct ShakeEnvelope(float Attack, float Sustain, float Decay)
{
    public readonly float Duration => Attack + Sustain + Decay;

    internal readonly float StrengthAt(float seconds)
    {
        if (seconds < Attack)
            return Scalar.Smooth(seconds / Attack);
        float left = seconds < Duration ? 1f - Scalar.Fraction(Attack + Sustain, Duration, seconds) : 0f;
        return left * left;
    }
}
