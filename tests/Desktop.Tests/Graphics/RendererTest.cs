using Ridgeline.Desktop.Graphics;

namespace Ridgeline.Desktop.Tests.Graphics;

/// <summary>A world with a small screen, a camera that clears it to a colour, and a renderer that draws it off screen.</summary>
public abstract class RendererTest : WorldTest
{
    protected readonly OffscreenRenderer renderer;
    protected readonly Camera camera;

    protected RendererTest(bool letsGoOfUploadedData = false)
    {
        renderer = new(letsGoOfUploadedData);
        Start(new());
        Screen.Size = new(320, 180);
        camera = new SceneObject("Eye").Add<Camera>(made => made.Backdrop = Backdrop.Colour);
    }

    public override void Dispose()
    {
        renderer.Dispose();
        base.Dispose();
    }
}
