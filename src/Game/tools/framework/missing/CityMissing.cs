namespace Kx.Missing;

/// <summary>The looks of the town's market and bank.</summary>
public sealed class CityMissing : IField_Missing_Rebuild
{
    public MissingFieldSuit[] getMissing() => [new("Town/Market", "Surface/Lit"), new("Town/Bank", "Surface/Lit")];
}
