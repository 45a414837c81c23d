using Ridgeline.Desktop.Graphics;
using Ridgeline.Desktop.Windowing;
using Ridgeline.Desktop.Tests.Graphics;
using SkiaSharp;

namespace Ridgeline.Desktop.Tests.Windowing;

/// <summary>The window draws straight into its own picture, whose rows count from the bottom; the renderer off screen into a texture.</summary>
public sealed class WindowPictureTests : WorldTest
{
    /// <summary>Larger than level 0's pixels, so that its scene is stretched, with an interface of its own sharpness over it.</summary>
    private static readonly Vector2 Size = new(1024, 576);

    [Scenario]
    [InlineData(0, 0.4f)]
    [InlineData(1, 0.4f)]
    [InlineData(3, 0.4f)]
    [InlineData(0, 1f)]
    [InlineData(3, 1f)]
    public void TheWindowShowsThePictureThatTheRendererDrawsOffScreen(int level, float veil)
    {
        using VirtualDisplay display = new((int)Size.X, (int)Size.Y);
        Start(new());
        (Screen.Size, Screen.Quality) = (Size, level);
        Camera camera = new SceneObject("Eye").Add<Camera>(made => (made.Backdrop, made.BackdropColour) = (Backdrop.Colour, new(0, 0, 1)));
        camera.Transform.SetPose(new(0, 3, 0), Quaternion.Looking(new(0, -3, 10)));
        new SceneObject("Air").Add<Atmosphere>(air => (air.SunBearing, air.SunHeight) = (250f, 40f));
        Block.Place(new(0, -0.5f, 10), new(40, 1, 40), Material.Default).IsStatic = true;
        Block.Place(new(-1, 1, 10), new(1, 2, 1), new() { Tint = new(1, 0.5f, 0) }).Transform.Rotation = Quaternion.FromEuler(0, 30, 0);
        RenderTexture portrait = new(128, 128);
        Camera portraitCamera = new SceneObject("Portrait").Add<Camera>(made => (made.Target, made.Backdrop) = (portrait, Backdrop.Colour));
        portraitCamera.Transform.SetPose(new(-1, 1, 6), Quaternion.Looking(Vector3.Forward));
        Host.World.Service<RenderScene>().Overlays.Add(new ClippedPanel(portrait, veil));

        SKBitmap offscreen;
        using (OffscreenRenderer renderer = new())
            offscreen = renderer.Draw();
        string file = Path.Combine(Path.GetTempPath(), $"ridgeline-window-{Environment.ProcessId}.png");
        using (GameWindow window = new(Size))
        {
            ScreenCapture.Current.Wanted = file;
            window.Draw();
        }

        using SKBitmap shown = SKBitmap.Decode(file);
        File.Delete(file);
        using (offscreen)
        {
            Assert.Equal((offscreen.Width, offscreen.Height), (shown.Width, shown.Height));
            int differing = Enumerable.Range(0, shown.Width * shown.Height)
                .Count(index => shown.GetPixel(index % shown.Width, index / shown.Width) != offscreen.GetPixel(index % shown.Width, index / shown.Width));
            Assert.Equal(0, differing);
            Assert.Equal(SKColors.Red, shown.GetPixel(20, 20));
            Assert.NotEqual(SKColors.Red, shown.GetPixel(20, 120));
        }
    }

    /// <summary>
    /// A red panel at the top left, whose lower part its clip cuts off, and a camera's picture beside it, over a grey veil across the
    /// whole screen; an opaque veil hides the scene, and the interface keeps a picture of its own from there on.
    /// </summary>
    private sealed class ClippedPanel(RenderTexture portrait, float veil) : IOverlay
    {
        public int Order => 0;

        public void Draw(OverlayList list)
        {
            Engine.Drawing.Painter painter = new();
            painter.Begin(list, 1f);
            painter.Box(new(Vector2.Zero, Screen.Size), new Colour(0.5f, 0.5f, 0.5f, veil));
            uint red = new Colour(1, 0, 0).Packed;
            list.AddQuad(new(null, Clip: new(0, 0, 300, 100)), Corner(0, 0, 200, red), Corner(1, 0, 200, red), Corner(1, 1, 200, red),
                Corner(0, 1, 200, red));
            Vector2 at = new(400, 50);
            list.AddQuad(new(portrait), Corner(0, 0, 128, uint.MaxValue, at), Corner(1, 0, 128, uint.MaxValue, at),
                Corner(1, 1, 128, uint.MaxValue, at), Corner(0, 1, 128, uint.MaxValue, at));
        }

        private static OverlayVertex Corner(float u, float v, float side, uint colour, Vector2 at = default) =>
            new(at + new Vector2(u, v) * side, new(u, v), colour);
    }
}
