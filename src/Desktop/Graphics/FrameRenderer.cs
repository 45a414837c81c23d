using System.Runtime;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ridgeline.Desktop.Graphics;

/// <summary>
/// Turns the running world into a picture of the screen's size: into a texture of its own, or straight into the window, where the
/// scene is stretched over the window in one pass and the interface drawn over it there.
/// </summary>
internal sealed class FrameRenderer
{
    private const long LetGoBeforeCompacting = 4 << 20;

    private readonly GL gl;
    private readonly CameraPass cameraPass;
    private readonly OverlayPass overlayPass;
    private readonly GpuCache<RenderTexture, SampledSurface> surfaces;
    private readonly List<Camera> cameras = [];
    private readonly HashSet<RenderTexture> targetsDrawn = [];
    private readonly OverlayList overlay = new();
    private readonly bool drawsIntoWindow;
    private RenderTexture screen = new(1, 1);
    private QualityLevel quality = QualityLevel.All[Screen.HighestQuality];
    private SampledSurface? bareSurface;
    /// <summary>By their counts of triangles, since those who measure against them draw a few counts in turn.</summary>
    private readonly Dictionary<int, Mesh> bareGrids = [];

    /// <param name="letsGoOfUploadedData"><inheritdoc cref="Device.LetsGoOfUploadedData" path="/summary"/></param>
    /// <param name="drawsIntoWindow">Into the context's window, whose rows count from the bottom, rather than a texture.</param>
    public FrameRenderer(GL gl, bool letsGoOfUploadedData = false, bool drawsIntoWindow = false)
    {
        (this.gl, Device, this.drawsIntoWindow) = (gl, new(gl) { LetsGoOfUploadedData = letsGoOfUploadedData }, drawsIntoWindow);
        (cameraPass, overlayPass) = (new(Device), new(Device));
        surfaces = new(target => new(gl, Device.CopyOf(target), quality.Samples, target == screen ? SceneSize : null));
    }

    /// <summary>The screen's scene: within the level's pixels, with one sample.</summary>
    private (int Width, int Height) SceneSize =>
        quality.Samples == 1 ? quality.SceneSize(screen.Width, screen.Height) : (screen.Width, screen.Height);

    public Device Device { get; }

    public void Draw()
    {
        RenderScene scene = World.Current.Service<RenderScene>();
        Device.BeginFrame();
        surfaces.FreeOrphans();
        FreeRetired(scene);
        FitScreen();
        FollowQuality();

        // Overlays come first because they may set up the cameras whose pictures they show.
        scene.DrawOverlays(overlay);
        DrawTextures(scene);
        scene.ListCameras(null, cameras);
        DrawCameras(scene, screen);
        overlayPass.Draw(overlay, Screen.Size, rowsFromBottom: drawsIntoWindow);
        if (ScreenCapture.Current.Wanted is not null)
            ScreenCapture.Current.Offer(ReadPicture);
        CompactAfterLettingGo(scene);
    }

    /// <summary>
    /// Draws that many lit triangles in one call, as a grid that covers the picture once (but for a part of its last row): the least
    /// that a picture of as many triangles can cost, since each pixel is filled once and nothing changes between the triangles.
    /// </summary>
    public void DrawBare(int triangles)
    {
        Device.BeginFrame();
        FitScreen();
        if (!bareGrids.TryGetValue(triangles, out Mesh? grid))
            bareGrids.Add(triangles, grid = BareGrid.Make(triangles, Screen.Width / (float)Screen.Height));
        bareSurface ??= new(gl, Device.CopyOf(screen), samples: 1);
        cameraPass.DrawBare(grid, bareSurface);
        bareSurface.Resolve();
        if (drawsIntoWindow)
            CopyToWindow();
    }

    /// <summary>The surfaces of the old level go at once, and every target gets one of the new level when it is next drawn.</summary>
    private void FollowQuality()
    {
        if ((QualityLevel.Current.Samples, QualityLevel.Current.ScenePixels) != (quality.Samples, quality.ScenePixels))
            surfaces.FreeAll();
        quality = QualityLevel.Current;
    }

    /// <summary>
    /// A field's meshes and large pictures are large arrays, which the collector does not move unless asked: once many are let go
    /// of, the space that they leave would stay in the process.
    /// </summary>
    private void CompactAfterLettingGo(RenderScene scene)
    {
        if (Device.LetGoBytes + scene.LetGoBytes < LetGoBeforeCompacting)
            return;
        (Device.LetGoBytes, scene.LetGoBytes) = (0, 0);
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>What the screen's pictures are drawn into, read from the driver.</summary>
    public DrawingFacts Facts()
    {
        SampledSurface surface = surfaces[screen];
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, surface.Buffers[0]);
        gl.GetRenderbufferParameter(RenderbufferTarget.Renderbuffer, RenderbufferParameterName.Samples, out int samples);
        gl.GetRenderbufferParameter(RenderbufferTarget.Renderbuffer, RenderbufferParameterName.Width, out int width);
        gl.GetRenderbufferParameter(RenderbufferTarget.Renderbuffer, RenderbufferParameterName.Height, out int height);
        (GpuTexture scenery, GpuTexture moving) = cameraPass.ShadowMaps;
        return new(Math.Max(samples, 1), (width, height), WidthOf(scenery), WidthOf(moving), surface.Buffers, [scenery.Name, moving.Name]);

        int WidthOf(GpuTexture map)
        {
            map.Bind(TextureSlot.Picture);
            gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureWidth, out int width);
            return width;
        }
    }

    /// <summary>Those of the buffers and textures that the driver still holds.</summary>
    public IEnumerable<uint> StillHeld(DrawingFacts facts) =>
        facts.Renderbuffers.Where(name => gl.IsRenderbuffer(name)).Concat(facts.Textures.Where(name => gl.IsTexture(name)));

    /// <summary>Copies the picture just drawn into the texture to the window, whose rows count from the bottom.</summary>
    private void CopyToWindow()
    {
        (int width, int height) = (screen.Width, screen.Height);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, width, height, 0, height, width, 0, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>The picture just drawn, top row first.</summary>
    public SKBitmap ReadPicture()
    {
        SKBitmap picture = new(screen.Width, screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        if (drawsIntoWindow)
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadPixels(0, 0, (uint)screen.Width, (uint)screen.Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.GetPixelSpan());
        if (drawsIntoWindow)
            TurnUpsideDown(picture);
        return picture;
    }

    private static void TurnUpsideDown(SKBitmap picture)
    {
        Span<byte> pixels = picture.GetPixelSpan();
        int row = picture.RowBytes;
        byte[] held = new byte[row];
        for (int top = 0, bottom = picture.Height - 1; top < bottom; top++, bottom--)
        {
            pixels.Slice(top * row, row).CopyTo(held);
            pixels.Slice(bottom * row, row).CopyTo(pixels.Slice(top * row, row));
            held.CopyTo(pixels.Slice(bottom * row, row));
        }
    }

    private void FreeRetired(RenderScene scene)
    {
        foreach (Ridgeline.Engine.Rendering.Texture texture in scene.Retired)
        {
            if (texture is RenderTexture target)
                surfaces.Free(target);
            Device.Free(texture);
        }

        scene.Retired.Clear();
        foreach (Mesh mesh in scene.RetiredMeshes)
            Device.Free(mesh);
        scene.RetiredMeshes.Clear();
    }

    private void FitScreen()
    {
        if (screen.Width == Screen.Width && screen.Height == Screen.Height)
            return;

        // Dragging a window's edge would fill the graphics memory long before the collector ran.
        surfaces.Free(screen);
        bareSurface?.Dispose();
        bareSurface = null;
        Device.Free(screen);
        screen = new(Screen.Width, Screen.Height);
    }

    private void DrawTextures(RenderScene scene)
    {
        for (int index = 0; index < scene.Cameras.Count; index++)
        {
            if (scene.Cameras[index].Target is not { } target || target.IsStill && Device.CopyOf(target).HasBeenDrawnInto)
                continue;
            if (!targetsDrawn.Add(target))
                continue;
            scene.ListCameras(target, cameras);
            DrawCameras(scene, target);
            if (target.IsStill)
                surfaces.Free(target);
        }

        targetsDrawn.Clear();
    }

    private void DrawCameras(RenderScene scene, RenderTexture target)
    {
        bool intoWindow = drawsIntoWindow && target == screen;
        if (cameras.Count == 0)
        {
            if (intoWindow)
                TargetWindow();
            else
                Device.CopyOf(target).Target();
            Device.ClearColour(Colour.Black);
            return;
        }

        SampledSurface surface = surfaces[target];
        for (int index = 0; index < cameras.Count; index++)
            cameraPass.Draw(scene, cameras[index], surface, isFirst: index == 0);
        if (intoWindow)
            surface.ShowInWindow();
        else
            surface.Resolve();
    }

    private void TargetWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)screen.Width, (uint)screen.Height);
    }
}
