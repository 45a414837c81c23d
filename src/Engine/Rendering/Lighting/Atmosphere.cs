namespace Ridgeline.Engine.Rendering;

/// <summary>A scene's sun, sky and haze. The last one enabled holds; without any, a fair afternoon does.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The sun's compass bearing in degrees: 0 is toward +z, 90 toward +x.</summary>
    public float SunBearing { get; set; } = 228f;

    /// <summary>Degrees above the horizon.</summary>
    public float SunHeight { get; set; } = 42f;

    public Colour SunColour { get; set; } = Colour.Parse("FFE5B2");
    public float SunStrength { get; set; } = 1.1f;

    /// <summary>The light that reaches shaded faces from above.</summary>
    public Colour SkyLight { get; set; } = Colour.Parse("98ACC8");

    /// <summary>The light that the ground throws back up.</summary>
    public Colour GroundLight { get; set; } = Colour.Parse("8C8078");

    public Colour Zenith { get; set; } = Colour.Parse("3F83D4");

    /// <summary>The colour of the sky's foot and of the haze.</summary>
    public Colour Horizon { get; set; } = Colour.Parse("CFE2EE");

    /// <summary>How much of the sky is covered, from 0 to 1.</summary>
    public float Clouds { get; set; } = 0.4f;

    public Colour CloudColour { get; set; } = Colour.Parse("FFFAF2");

    /// <summary>Their brightness, from 0 to 1.</summary>
    public float Stars { get; set; }

    /// <summary>Metres of clear air before the haze begins.</summary>
    public float HazeStart { get; set; } = 40f;

    /// <summary>Metres past its start at which the haze hides half of a thing's colour.</summary>
    public float HazeDistance { get; set; } = 550f;

    /// <summary>The middle of the region in which shadows are cast.</summary>
    public Vector3 ShadowCentre { get; set; } = new(0f, 0f, 80f);

    /// <summary>For a scene with several stages: of all the centres, the one nearest to the camera holds.</summary>
    public Vector3[] MoreShadowCentres { get; set; } = [];

    /// <summary>Metres from the centre to the region's sides; the smaller the region, the crisper its shadows.</summary>
    public float ShadowReach { get; set; } = 120f;

    public Vector3 TowardSun => Quaternion.FromEuler(-SunHeight, SunBearing, 0f) * Vector3.Forward;

    internal Bounds ShadowRegionFor(Vector3 eye)
    {
        Vector3 nearest = ShadowCentre;
        foreach (Vector3 centre in MoreShadowCentres)
        {
            if (Vector3.DistanceSquared(centre, eye) < Vector3.DistanceSquared(nearest, eye))
                nearest = centre;
        }

        return Bounds.Around(nearest, new(2f * ShadowReach));
    }

    protected override void EnableStep() => World.Current.Service<RenderScene>().Atmospheres.Add(this);

    protected override void DisableStep() => World.Current.Service<RenderScene>().Atmospheres.Remove(this);
}
