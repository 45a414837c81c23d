namespace Ridgeline.Engine.Maths;

/// <summary>Single-precision helpers. Angles are degrees.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, it accepts limits that cross.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Interpolates with the fraction held within 0 and 1.</summary>
    public static float Mix(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>Where the value lies between the two ends, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float value, float goal, float maxStep) =>
        MathF.Abs(goal - value) <= maxStep ? goal : value + MathF.Sign(goal - value) * maxStep;

    /// <summary>The value folded into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float AngleBetween(float from, float to)
    {
        float turn = Wrap(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float fraction)
    {
        float t = Clamp01(fraction);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Equal but for rounding: a millionth of the larger apart, or, near zero, a few of the smallest floats.</summary>
    public static bool Near(float a, float b) => MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>One step of a critically damped spring that nears its goal in <paramref name="smoothSeconds"/>.</summary>
    public static float Damp(float value, float goal, ref float velocity, float smoothSeconds, float seconds)
    {
        float rate = 2f / MathF.Max(smoothSeconds, 1e-4f);
        float decay = MathF.Exp(-rate * seconds);
        float drift = (velocity + rate * (value - goal)) * seconds;
        velocity = (velocity - rate * drift) * decay;
        return goal + (value - goal + drift) * decay;
    }
}
