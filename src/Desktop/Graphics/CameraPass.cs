using Silk.NET.OpenGL;

namespace Ridgeline.Desktop.Graphics;

/// <summary>Draws one camera: its shadow maps, its backdrop and what it sees.</summary>
internal sealed class CameraPass
{
    private readonly Device device;
    private readonly MeshPass meshes;
    private readonly SkyPass sky;
    private readonly UniformBuffer<ViewUniforms> view;
    private readonly CameraPlan plan = new();
    private GpuTexture sceneryMap;
    private GpuTexture movingMap;
    private readonly DrawList loneItem = new();
    private readonly BatchList loneBatch = new();
    private Action<DrawItem>? drawNow;

    public CameraPass(Device device)
    {
        (this.device, meshes, sky, view) = (device, new(device), new(device), new(device.Gl, UniformBlock.View, 1));
        (sceneryMap, movingMap) = (MapFor(plan.SceneryShadows), MapFor(plan.MovingShadows));
        meshes.CompileShadowPrograms();
    }

    public (GpuTexture Scenery, GpuTexture Moving) ShadowMaps => (sceneryMap, movingMap);

    private ShaderFeatures Lighting =>
        ShaderFeatures.Lit |
        (plan.IsInStudio || plan.SceneryShadows.IsEmpty ? ShaderFeatures.None : ShaderFeatures.InSceneryShadow) |
        (plan.Quality.SoftSceneryShadows ? ShaderFeatures.SoftShadows : ShaderFeatures.None) |
        (plan.MovingShadows.IsEmpty ? ShaderFeatures.None : ShaderFeatures.InMovingShadow) |
        (plan.Lights.Count == 0 ? ShaderFeatures.None : ShaderFeatures.Lamps);

    /// <summary>Only the first camera on a surface paints its backdrop.</summary>
    public void Draw(RenderScene scene, Camera camera, SampledSurface surface, bool isFirst)
    {
        plan.Prepare(scene, camera);

        // One that sees nothing over another camera's picture would only clear the depth of all its samples.
        if (!isFirst && plan.Opaque.Batches.IsEmpty && plan.Blended.Batches.IsEmpty && !scene.IsCameraDrawnHeard)
            return;
        view.Upload(new ViewUniforms(plan));
        device.Gl.Enable(EnableCap.DepthTest);
        device.Gl.Disable(EnableCap.Blend);
        DrawShadowMaps();

        surface.Target();
        device.ClearDepth();
        if (isFirst)
            device.ClearColour(camera.Backdrop == Backdrop.Colour ? camera.BackdropColour : Colour.Black);
        meshes.DrawSurfaces(plan.Opaque, Lighting, plan);

        device.Gl.DepthMask(false);
        if (isFirst && camera.Backdrop == Backdrop.Sky)
            sky.Draw(plan);
        device.Gl.Enable(EnableCap.Blend);
        meshes.DrawOutlines(plan.Opaque, camera.PixelSize);
        meshes.DrawSurfaces(plan.Blended, Lighting, plan);
        scene.AnnounceCameraDrawn(drawNow ??= DrawNow);
    }

    /// <summary>Draws a mesh whose positions are already in clip space, alone and lit, with no shadows, backdrop or outlines.</summary>
    public void DrawBare(Mesh mesh, SampledSurface surface)
    {
        view.Upload(ViewUniforms.Plain);
        device.Gl.Enable(EnableCap.DepthTest);
        device.Gl.Disable(EnableCap.Blend);
        surface.Target();
        device.ClearDepth();
        device.ClearColour(Colour.Black);
        meshes.DrawAlone(mesh, ShaderFeatures.Lit);
    }

    private void DrawNow(DrawItem item)
    {
        loneItem.Begin(plan.Camera);
        loneItem.Add(item);
        loneBatch.GatherOpaque(loneItem);
        meshes.DrawSurfaces(loneBatch, Lighting, plan);
    }

    /// <summary>A level without a map keeps one of a single texel, which no shader reads.</summary>
    private GpuTexture MapFor(ShadowPlan shadows) =>
        new(device.Gl, Math.Max(shadows.Size, 1), Math.Max(shadows.Size, 1), InternalFormat.DepthComponent16);

    /// <summary>A map of another level's size goes at once; the plan has the scenery's drawn again into the new one.</summary>
    private void FitMaps()
    {
        if (sceneryMap.Width != Math.Max(plan.SceneryShadows.Size, 1))
        {
            sceneryMap.Dispose();
            sceneryMap = MapFor(plan.SceneryShadows);
        }

        if (movingMap.Width != Math.Max(plan.MovingShadows.Size, 1))
        {
            movingMap.Dispose();
            movingMap = MapFor(plan.MovingShadows);
        }
    }

    private void DrawShadowMaps()
    {
        FitMaps();
        if (plan.SceneryChanged && !plan.SceneryShadows.IsEmpty)
            meshes.DrawShadows(plan.SceneryShadows, sceneryMap);
        if (!plan.MovingShadows.IsEmpty)
            meshes.DrawShadows(plan.MovingShadows, movingMap);
        sceneryMap.Bind(TextureSlot.SceneryShadows);
        movingMap.Bind(TextureSlot.MovingShadows);
    }
}
