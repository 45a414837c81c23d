namespace Kx.Missing;

/// <summary>The repairs of one field scene, by paths from the scene's roots.</summary>
public interface IField_Missing_Rebuild
{
    MissingFieldSuit[] getMissing();
}
