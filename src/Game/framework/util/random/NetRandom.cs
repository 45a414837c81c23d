/// <summary>An xorshift generator with 128 bits of state.</summary>
public sealed class NetRandom(uint seed)
{
    private uint x = seed;
    private uint y = 842502087;
    private uint z = 3579807591;
    private uint w = 273326509;

    public static NetRandom Shared => field ??= new((uint)Chance.Range(0, int.MaxValue));

    public uint Next()
    {
        uint t = x ^ (x << 11);
        (x, y, z) = (y, z, w);
        return w = w ^ (w >> 19) ^ t ^ (t >> 8);
    }

    /// <summary>From 0 to just below 1, which the largest draws would otherwise round up to.</summary>
    public float NextFraction() => MathF.Min((Next() & int.MaxValue) / 2147483648f, MathF.BitDecrement(1f));
}
