namespace Kx.Missing;

/// <summary>The looks of the outskirts.</summary>
public sealed class YardMissing : IField_Missing_Rebuild
{
    public MissingFieldSuit[] getMissing() => [new("Outskirts", "Surface/Lit")];
}
