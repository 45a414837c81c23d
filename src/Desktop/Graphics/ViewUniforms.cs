using System.Runtime.InteropServices;

namespace Ridgeline.Desktop.Graphics;

/// <summary>The shaders' block "View", member for member. Lights are linear; the sky's colours are as displayed.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    public Matrix4x4 ToClip, ToSceneryMap, ToMovingMap;
    public Vector4 Eye, TowardSun, SunLight, SkyLight, GroundLight, Zenith, Horizon;
    public Vector2 Haze, ShadowTexels;

    public ViewUniforms(CameraPlan plan)
    {
        Atmosphere air = plan.Atmosphere;
        (ToClip, ToSceneryMap, ToMovingMap) = (plan.ToClip, plan.SceneryShadows.ToMap, plan.MovingShadows.ToMap);
        (Eye, TowardSun) = (new(plan.Camera.Transform.Position, 0f), new(air.TowardSun, 0f));
        (SunLight, SkyLight, GroundLight) = (Linear(air.SunColour) * air.SunStrength, Linear(air.SkyLight), Linear(air.GroundLight));
        (Zenith, Horizon) = (air.Zenith.Channels, air.Horizon.Channels);
        Haze = new(air.HazeStart, 1f / MathF.Max(air.HazeDistance, 1f));
        ShadowTexels = new(plan.SceneryShadows.TexelMetres, plan.MovingShadows.TexelMetres);
    }

    /// <summary>An eye at the origin that sees clip space as it is, under a plain sky and a sun behind it.</summary>
    public static ViewUniforms Plain => new()
    {
        ToClip = Matrix4x4.Identity,
        TowardSun = new(Vector3.Normalize(new(0.3f, 0.6f, -0.7f)), 0f),
        SunLight = new(0.8f),
        SkyLight = new(0.3f),
        GroundLight = new(0.2f),
        Haze = new(0f, 1f),
    };

    // A gamma of 2, here and in the shaders: near enough to sRGB, and far cheaper in software.
    public static Vector4 Linear(Colour colour) => colour.Channels * colour.Channels;
}
