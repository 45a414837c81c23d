namespace Kx.Missing;

/// <summary>
/// The looks that a repair can give a material, by name. The renderer blends only opaquely, by alpha or by adding, so a
/// multiplying look darkens by alpha.
/// </summary>
public static class Shaders
{
    public const string Multiply = "Particles/Multiply";
    public const string SoftAdditive = "Particles/Soft Additive";
    public const string Surface = "Surface/Lit";
    public const string Unlit = "Surface/Unlit";

    private static readonly Dictionary<string, Func<Material, Material>> Looks = new()
    {
        [Multiply] = material => material with { Blending = Blending.Alpha, Lit = false },
        [SoftAdditive] = material => material with { Blending = Blending.Additive, Lit = false },
        [Surface] = material => material with { Blending = Blending.Opaque, Lit = true },
        [Unlit] = material => material with { Blending = Blending.Opaque, Lit = false },
    };

    /// <summary>An unknown name leaves the material as it is.</summary>
    public static void Apply(Renderer? renderer, string name)
    {
        if (renderer is not null && Looks.TryGetValue(name, out Func<Material, Material>? look))
            renderer.Material = look(renderer.Material);
    }
}
