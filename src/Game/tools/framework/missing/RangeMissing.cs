namespace Kx.Missing;

/// <summary>The looks of the valley and the lanes.</summary>
public sealed class RangeMissing : IField_Missing_Rebuild
{
    public MissingFieldSuit[] getMissing() => [new("Grounds/Valley", "Surface/Lit"), new("Grounds/Lanes", "Surface/Unlit")];
}
