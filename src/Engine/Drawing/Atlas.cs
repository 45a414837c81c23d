using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ridgeline.Engine.Drawing;

/// <summary>Keeps rasterised glyphs and art on shared pages, so that a whole screen needs few draw calls.</summary>
internal sealed class Atlas : WorldService
{
    private const int PageSize = 2048;
    private const int LargestShared = 400;
    private const int Gap = 2;
    private const int WhiteSize = 4;

    /// <summary>Past this many pixels everything is dropped and rasterised again on demand: resizing leaves much behind.</summary>
    private const long PixelBudget = 20_000_000;

    private readonly HashSet<Texture> pages = [];

    /// <summary>The frame in which each picture with a texture of its own was last drawn.</summary>
    private readonly Dictionary<(Art Art, int Width, int Height), int> ownDrawn = [];

    private readonly List<(Art Art, int Width, int Height)> unshown = [];
    private Scene? scene;
    private PixelTexture? page;
    private int left, top, shelfHeight;
    private long pixels;

    /// <summary>Every page has white at this place, which lets plain shapes join the batch of whatever page is in use.</summary>
    public static Vector2 WhiteUv { get; } = new(WhiteSize / 2f / PageSize);

    public static Atlas Current => World.Current.Service<Atlas>();

    public Dictionary<(Art Art, int Width, int Height), Sprite> Pictures { get; } = [];
    public Dictionary<GlyphKey, GlyphImage> Glyphs { get; } = [];

    public PixelTexture Page => page ?? OpenPage();

    public bool IsPage(Texture texture) => pages.Contains(texture);

    public static bool HasOwnTexture(int width, int height) => width > LargestShared || height > LargestShared;

    /// <summary>Notes that a picture with a texture of its own is drawn in this frame.</summary>
    public void NoteDrawn((Art Art, int Width, int Height) picture) => ownDrawn[picture] = Clock.Frame;

    /// <summary>
    /// A new scene replaces the screens whose large pictures, such as backdrops, no longer show: they go, with the renderer's
    /// copies, and are rasterised again if they come back.
    /// </summary>
    protected internal override void FrameStep()
    {
        if (World.Current.Scenes.Active == scene)
            return;
        scene = World.Current.Scenes.Active;
        foreach (((Art Art, int Width, int Height) picture, int frame) in ownDrawn)
        {
            if (frame < Clock.Frame - 1)
                unshown.Add(picture);
        }

        foreach ((Art Art, int Width, int Height) picture in unshown)
        {
            ownDrawn.Remove(picture);
            if (Pictures.Remove(picture))
                World.Current.Service<RenderScene>().LetGoBytes += (long)picture.Width * picture.Height * 4;
        }

        unshown.Clear();
    }

    /// <summary>Finds room and lets <paramref name="paint"/> fill it from the origin.</summary>
    public Sprite Add(int width, int height, Action<SKCanvas> paint)
    {
        if (pixels > PixelBudget)
            Forget();
        if (width > LargestShared || height > LargestShared)
        {
            pixels += (long)width * height;
            return Paint(new(width, height), 0, 0, width, height, paint);
        }

        if (left + width > PageSize)
            (left, top, shelfHeight) = (0, top + shelfHeight + Gap, 0);
        if (page is null || top + height > PageSize)
            OpenPage();
        Sprite sprite = Paint(Page, left, top, width, height, paint);
        (left, shelfHeight) = (left + width + Gap, Math.Max(shelfHeight, height));
        return sprite;
    }

    public static Sprite Paint(PixelTexture texture, int x, int y, int width, int height, Action<SKCanvas> paint)
    {
        GCHandle pinned = GCHandle.Alloc(texture.Pixels, GCHandleType.Pinned);
        try
        {
            SKImageInfo format = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using SKSurface surface =
                SKSurface.Create(format, pinned.AddrOfPinnedObject() + (y * texture.Width + x) * 4, texture.Width * 4);
            paint(surface.Canvas);
        }
        finally
        {
            pinned.Free();
        }

        texture.MarkChanged();
        Vector2 size = new(texture.Width, texture.Height);
        return new(texture, new(new Vector2(x, y) / size, new Vector2(width, height) / size));
    }

    private PixelTexture OpenPage()
    {
        page = new(PageSize, PageSize);
        pages.Add(page);
        pixels += PageSize * PageSize;
        Paint(page, 0, 0, WhiteSize, WhiteSize, static canvas => canvas.Clear(SKColors.White));
        (left, top, shelfHeight) = (WhiteSize + Gap, 0, WhiteSize);
        return page;
    }

    private void Forget()
    {
        Pictures.Clear();
        ownDrawn.Clear();
        Glyphs.Clear();
        pages.Clear();
        (page, pixels) = (null, 0);
    }
}
