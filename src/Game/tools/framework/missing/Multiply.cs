namespace Kx.Missing;

/// <summary>The raindrops of light rain.</summary>
public sealed class Multiply : IEnvironment_Missing_Rebuild
{
    public MissingFieldSuit[] getMissing() => [new("rain_drop", Shaders.Multiply)];
}
