namespace Ridgeline.Desktop.Graphics;

/// <summary>Each is a macro in the shaders. They are compiled in or out because software OpenGL runs both sides of a branch.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    UnitDepth = 1 << 0,
    Instanced = 1 << 1,
    Skinned = 1 << 2,
    Textured = 1 << 3,
    Lit = 1 << 4,
    Glossy = 1 << 5,
    Lamps = 1 << 6,
    InSceneryShadow = 1 << 7,
    InMovingShadow = 1 << 8,
    Starry = 1 << 9,

    // With Lamps, how many lamps reach what is drawn; one without these.
    TwoLamps = 1 << 10,
    ThreeLamps = 1 << 11,
    FourLamps = 1 << 12,

    // With InSceneryShadow, four taps for each look into the scenery's map; one without.
    SoftShadows = 1 << 13,
}
