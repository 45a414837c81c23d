namespace Kx.Missing;

/// <summary>The looks of the desert floor.</summary>
public sealed class OutpostMissing : IField_Missing_Rebuild
{
    public MissingFieldSuit[] getMissing() => [new("Desert", "Surface/Lit")];
}
