namespace Kx.Missing;

/// <summary>The looks of the port's sheds.</summary>
public sealed class HarbourMissing : IField_Missing_Rebuild
{
    public MissingFieldSuit[] getMissing() => [new("Port", "Surface/Lit")];
}
