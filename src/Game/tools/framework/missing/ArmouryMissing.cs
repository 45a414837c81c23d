namespace Kx.Missing;

/// <summary>The looks of the room.</summary>
public sealed class ArmouryMissing : IField_Missing_Rebuild
{
    public MissingFieldSuit[] getMissing() => [new("Room", "Surface/Lit")];
}
