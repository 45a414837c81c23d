namespace Kx.Missing;

/// <summary>The repairs of one weather effect, by paths below the effect's object.</summary>
public interface IEnvironment_Missing_Rebuild
{
    MissingFieldSuit[] getMissing();
}
