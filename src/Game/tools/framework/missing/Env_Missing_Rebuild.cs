/*
 * Finds a weather effect's repairs by its name, in any letter case, and gives each named shader to
 * the particle system at that path.
 */
using Ridgeline.Engine.Particles;

namespace Kx.Missing;

/// <summary>Puts the particle looks back on the weather effects.</summary>
public static class Env_Missing_Rebuild
{
    public static IEnvironment_Missing_Rebuild? getHandler(string env_name) => env_name.ToLowerInvariant() switch
    {
        "environment_effect_raindrop" => new Multiply(),
        "environment_effect_rainstorm" => new ParticleSoft(),
        _ => null,
    };

    public static void MakeUp(string env_name, SceneObject effect)
    {
        // An unknown effect gives an empty list, and Apply ignores a path that finds nothing.
        foreach (MissingFieldSuit suit in getHandler(env_name)?.getMissing() ?? [])
            Shaders.Apply(effect.Transform.Find(suit.GoInHierarchy)?.SceneObject.Get<ParticleSystem>(), suit.ShaderName);
    }
}
