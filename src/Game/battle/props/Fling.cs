using Ridgeline.Engine.Physics;

/// <summary>How debris is thrown: forward, with a random share of up and of right.</summary>
public readonly record struct Fling(float UpMin, float UpMax, float Sideways)
{
    public static readonly Fling Shards = new(0.2f, 0.5f, 0.5f);
    public static readonly Fling Splinters = new(0.4f, 0.8f, 0.9f);
    public static readonly Fling Limb = new(0.4f, 0.6f, 0.4f);
    public static readonly Fling Blast = new(0.5f, 0.8f, 0.2f);

    /// <summary>Not of unit length.</summary>
    public Vector3 Draw(Transform reference)
    {
        float up = Chance.Range(UpMin, UpMax);
        float right = Chance.Range(-Sideways, Sideways);
        return reference.Forward + reference.Up * up + reference.Right * right;
    }
}
