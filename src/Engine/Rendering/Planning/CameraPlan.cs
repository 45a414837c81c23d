namespace Ridgeline.Engine.Rendering;

/// <summary>All that one camera draws in one frame, culled, sorted and batched. It holds until the next camera is planned.</summary>
public sealed class CameraPlan
{
    /// <summary>A moving thing that spans fewer pixels than this casts no shadow.</summary>
    private const float SmallestCaster = 8f;

    /// <summary>How far a moving thing's shadow is taken to reach, in its own sizes.</summary>
    private const float ShadowLength = 3f;

    private readonly Atmosphere fairWeather = new();
    private readonly Atmosphere studio = new() { HazeStart = 1e6f, ShadowReach = 1e6f, SkyLight = Colour.Parse("B4BED2") };
    private readonly Frustum frustum = new();
    private readonly DrawList seen;
    private int sceneryDigest;
    private QualityLevel quality = QualityLevel.All[Screen.HighestQuality];

    public CameraPlan() => seen = new() { Sight = frustum };

    public Camera Camera => seen.Camera;
    public Atmosphere Atmosphere { get; private set; } = null!;
    public BatchList Opaque { get; } = new();
    public BatchList Blended { get; } = new();
    public List<PointLight> Lights { get; } = [];
    public ShadowPlan SceneryShadows { get; } = new(QualityLevel.All[Screen.HighestQuality].SceneryShadowSize, isForScenery: true);
    public ShadowPlan MovingShadows { get; } = new(QualityLevel.All[Screen.HighestQuality].MovingShadowSize, isForScenery: false);

    /// <summary>The level that the plan was made for, which its shadow maps' sizes and its choice of detail follow.</summary>
    public QualityLevel Quality => quality;

    /// <summary>The scenery or the sun is not what it was when the scenery's shadows were last planned.</summary>
    public bool SceneryChanged { get; private set; }

    /// <summary>A model shown in a widget is lit from over the camera's shoulder, untouched by the scene's weather and shadows.</summary>
    public bool IsInStudio => Camera is { Target: not null, Backdrop: Backdrop.Colour };

    /// <summary>From world space, less the eye's position, to clip space. Depth runs from 1 (near) to 0 (far).</summary>
    public Matrix4x4 ToClip
    {
        get
        {
            float depthScale = Camera.Near / (Camera.Far - Camera.Near);
            Matrix4x4 projection = new()
            {
                M11 = 1f / Camera.Slopes.X,
                M22 = 1f / Camera.Slopes.Y,
                M33 = -depthScale,
                M34 = 1f,
                M43 = depthScale * Camera.Far,
            };
            return Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Camera.Transform.Rotation)) * projection;
        }
    }

    /// <summary>
    /// The lamps that light this camera and shine within the bounds, by their places in <see cref="Lights"/>: the nearest to the eye,
    /// as many as the level sums.
    /// </summary>
    public LampSet LampsReaching(Bounds receiver)
    {
        LampSet reaching = default;
        for (int index = 0; index < Lights.Count && reaching.Count < quality.MostLampsPerBatch; index++)
        {
            PointLight lamp = Lights[index];
            if (receiver.DistanceTo(lamp.Transform.Position) < lamp.Range)
                reaching = reaching.With(index);
        }

        return reaching;
    }

    public void Prepare(RenderScene scene, Camera camera)
    {
        Follow(QualityLevel.Current);
        seen.Begin(camera);
        frustum.Fit(camera);
        ChooseAtmosphere(scene);
        ChooseLights(scene);

        Vector3 towardSun = Atmosphere.TowardSun;
        MovingShadows.Begin(camera, towardSun, ShadowRegion);
        foreach (Renderer renderer in scene.Renderers)
        {
            if (!camera.Layers.Contains(renderer.SceneObject.Layer))
                continue;
            Bounds bounds = renderer.Bounds;
            if (frustum.Touches(bounds))
                seen.Ask(renderer);
            if (quality.MovingShadowSize > 0 && Casts(renderer) && (IsInStudio || !renderer.IsStatic) && ShowsShadowOf(bounds, towardSun))
                MovingShadows.Add(renderer, bounds);
        }

        MovingShadows.End();
        PlanSceneryShadows(scene);
        Opaque.GatherOpaque(seen);
        Blended.GatherBlended(seen);
    }

    /// <summary>A new level draws the scenery's shadows again, at the level's size.</summary>
    private void Follow(QualityLevel level)
    {
        if (level == quality)
            return;
        quality = level;
        (SceneryShadows.Size, MovingShadows.Size, seen.DetailReach) = (level.SceneryShadowSize, level.MovingShadowSize, level.DetailReach);
        sceneryDigest = 0;
    }

    private static bool Casts(Renderer renderer) => renderer is { CastsShadow: true, Material.Blending: Blending.Opaque };

    private bool ShowsShadowOf(Bounds bounds, Vector3 towardSun)
    {
        if (bounds.IsEmpty || bounds.Size.Length() * seen.PixelsPerMetre(DistanceTo(bounds.Centre)) < SmallestCaster)
            return false;
        Vector3 reach = -towardSun * (ShadowLength * bounds.Size.Length());
        return frustum.Touches(bounds.With(Bounds.Around(bounds.Centre + reach, bounds.Size)));
    }

    private void ChooseAtmosphere(RenderScene scene)
    {
        studio.SunBearing = Camera.Transform.Euler.Y + 215f;
        Atmosphere = IsInStudio ? studio : scene.Atmospheres is [.., var last] ? last : fairWeather;
    }

    private void ChooseLights(RenderScene scene)
    {
        Lights.Clear();
        foreach (PointLight light in scene.Lights)
        {
            if (!Camera.Layers.Contains(light.SceneObject.Layer) || !frustum.Touches(light.Bounds))
                continue;
            int rank = 0;
            while (rank < Lights.Count && DistanceTo(Lights[rank].Transform.Position) <= DistanceTo(light.Transform.Position))
                rank++;
            Lights.Insert(rank, light);
            if (Lights.Count > PointLight.MostPerCamera)
                Lights.RemoveAt(PointLight.MostPerCamera);
        }
    }

    private Bounds ShadowRegion => Atmosphere.ShadowRegionFor(Camera.Transform.Position);

    private float DistanceTo(Vector3 point) => Vector3.Distance(point, Camera.Transform.Position);

    private void PlanSceneryShadows(RenderScene scene)
    {
        // A camera that sees nothing may stand anywhere, and must not pull the map over to its own part of the field.
        int digest = IsInStudio || seen.Items.Count == 0 ? sceneryDigest : DigestScenery(scene);
        (SceneryChanged, sceneryDigest) = (digest != sceneryDigest, digest);
        if (!SceneryChanged)
            return;
        SceneryShadows.Begin(Camera, Atmosphere.TowardSun, ShadowRegion);
        foreach (Renderer renderer in scene.Renderers)
        {
            if (renderer.IsStatic && Casts(renderer))
                SceneryShadows.Add(renderer, renderer.Bounds);
        }

        SceneryShadows.End();
    }

    private int DigestScenery(RenderScene scene)
    {
        int digest = HashCode.Combine(Atmosphere.TowardSun, ShadowRegion);
        foreach (Renderer renderer in scene.Renderers)
        {
            if (renderer.IsStatic && Casts(renderer))
                digest += HashCode.Combine(renderer, renderer.Bounds);
        }

        return digest;
    }
}
