/// <summary>Chances in thousandths, and random bytes, from a sequence apart from the world's own.</summary>
public sealed class PseudoRandom
{
    public const int THOUSAND = 1000;

    private static PseudoRandom? _pseudoRandom;

    private readonly RandomSource _random = new(Chance.Range(0, int.MaxValue));

    public static PseudoRandom getInstance() => _pseudoRandom ??= new();

    /// <summary>A chance of <paramref name="limitation"/> + 1 in a thousand.</summary>
    public bool happen(int limitation) => next(THOUSAND) <= limitation;

    public bool happen(float withInOne) => withInOne >= 1f || (withInOne > 0f && happen((int)(withInOne * THOUSAND)));

    /// <summary>The top is excluded.</summary>
    public int next(int limitation) => next(0, limitation);

    /// <summary>The top is excluded.</summary>
    public int next(int min, int max) => _random.Range(min, max);

    public byte[] generateRandom(int bytecount) => [.. Enumerable.Range(0, bytecount).Select(_ => (byte)next(byte.MaxValue + 1))];
}
