namespace Ridgeline.Engine.Maths;

/// <summary>A seeded generator whose sequence is the same on every machine. A test can override <see cref="NextBits"/>.</summary>
public class RandomSource(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (NextBits() >> 8) / (float)0xFFFFFF;

    public Vector3 InSphere
    {
        get
        {
            Vector3 direction = OnSphere;
            return direction * MathF.Cbrt(Value);
        }
    }

    public Vector3 OnSphere
    {
        get
        {
            float height = Range(-1f, 1f);
            return new(OnCircle * MathF.Sqrt(1f - height * height), height);
        }
    }

    /// <summary>Any orientation, all equally likely.</summary>
    public Quaternion Rotation => Quaternion.Between(Vector3.Forward, OnSphere) * Quaternion.Around(Vector3.Forward, Range(0f, 360f));

    public Vector2 InCircle => OnCircle * MathF.Sqrt(Value);

    private Vector2 OnCircle
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(Range(0f, MathF.Tau));
            return new(cos, sin);
        }
    }

    /// <summary>The top is excluded; an empty range gives its bottom.</summary>
    public int Range(int bottom, int top) => (int)(bottom + (long)(((long)top - bottom) * (NextBits() / 4294967296.0)));

    /// <summary>The top is included.</summary>
    public float Range(float bottom, float top) => bottom + (top - bottom) * Value;

    protected virtual uint NextBits()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return (uint)((bits ^ bits >> 31) >> 32);
    }
}
