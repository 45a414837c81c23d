namespace Kx.Missing;

/// <summary>The mist of a storm.</summary>
public sealed class ParticleSoft : IEnvironment_Missing_Rebuild
{
    public MissingFieldSuit[] getMissing() => [new("rain/fog", Shaders.SoftAdditive)];
}
