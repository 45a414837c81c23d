using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ridgeline.Desktop.Graphics;

/// <summary>The shaders' block "View", member for member. Lights are linear; the sky's colours are as displayed.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    public Matrix4x4 ToClip, ToSceneryMap, ToMovingMap;
    public Vector4 Eye, TowardSun, SunLight, SkyLight, GroundLight, Zenith, Horizon;
    public Vector2 Haze, ShadowTexels;
    public PerLamp LampPlaces, LampLights;

    public ViewUniforms(CameraPlan plan)
    {
        Atmosphere air = plan.Atmosphere;
        (ToClip, ToSceneryMap, ToMovingMap) = (plan.ToClip, plan.SceneryShadows.ToMap, plan.MovingShadows.ToMap);
        (Eye, TowardSun) = (new(plan.Camera.Transform.Position, 0f), new(air.TowardSun, 0f));
        (SunLight, SkyLight, GroundLight) = (Linear(air.SunColour) * air.SunStrength, Linear(air.SkyLight), Linear(air.GroundLight));
        (Zenith, Horizon) = (air.Zenith.Channels, air.Horizon.Channels);
        Haze = new(air.HazeStart, 1f / MathF.Max(air.HazeDistance, 1f));
        ShadowTexels = new(plan.SceneryShadows.TexelMetres, plan.MovingShadows.TexelMetres);
        for (int index = 0; index < plan.Lights.Count; index++)
        {
            PointLight lamp = plan.Lights[index];
            LampPlaces[index] = new(lamp.Transform.Position - Eye.AsVector3(), 1f / (lamp.Range * lamp.Range));
            LampLights[index] = Linear(lamp.Colour) * lamp.Strength;
        }
    }

    // A gamma of 2, here and in the shaders: near enough to sRGB, and far cheaper in software.
    private static Vector4 Linear(Colour colour) => colour.Channels * colour.Channels;

    [InlineArray(PointLight.MostPerCamera)]
    public struct PerLamp
    {
        private Vector4 first;
    }
}
