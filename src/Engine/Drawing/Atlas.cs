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

    /// <summary>For so many frames after a scene arrives, what is drawn may belong to the screen that covered the change.</summary>
    private const int ArrivalFrames = 30;

    private readonly HashSet<Texture> pages = [];

    /// <summary>The frame in which each picture with a texture of its own was last drawn.</summary>
    private readonly Dictionary<(Art Art, int Width, int Height), int> ownDrawn = [];

    /// <summary>Pictures that were drawn as the last scene arrived.</summary>
    private readonly HashSet<(Art Art, int Width, int Height)> crossing = [];

    private readonly List<(Art Art, int Width, int Height)> unshown = [];

    /// <summary>
    /// Once the screen has settled at a new size, everything rasterised for the sizes before it goes, and what is in use is
    /// rasterised again at the new size: a window dragged through many sizes keeps none of them.
    /// </summary>
    private readonly ScreenSettling settling = new(countsFirstSize: false);

    private Scene? scene;
    private int arrival;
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
    /// copies, and are rasterised again if they come back. Those of a screen that is shown as the scene arrives, such as the
    /// loading screen's, go once it stops drawing them.
    /// </summary>
    protected internal override void FrameStep()
    {
        if (settling.HasJustSettled())
            Forget();
        bool isNewScene = World.Current.Scenes.Active != scene;
        if (isNewScene)
            (scene, arrival) = (World.Current.Scenes.Active, Clock.Frame);
        bool isArriving = Clock.Frame - arrival <= ArrivalFrames;
        if (!isArriving && crossing.Count == 0)
            return;
        foreach (((Art Art, int Width, int Height) picture, int frame) in ownDrawn)
        {
            if (frame < Clock.Frame - 1 && (isNewScene || crossing.Contains(picture)))
                unshown.Add(picture);
            else if (isArriving && frame == Clock.Frame - 1)
                crossing.Add(picture);
        }

        foreach ((Art Art, int Width, int Height) picture in unshown)
            LetGo(picture);
        unshown.Clear();
    }

    private void LetGo((Art Art, int Width, int Height) picture)
    {
        ownDrawn.Remove(picture);
        crossing.Remove(picture);
        if (!Pictures.Remove(picture, out Sprite sprite))
            return;
        pixels -= (long)picture.Width * picture.Height;
        RenderScene scene = World.Current.Service<RenderScene>();
        scene.LetGoBytes += (long)picture.Width * picture.Height * 4;
        scene.Retired.Add(sprite.Texture);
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
        // The pages and pictures go at once on the driver, and the collector is asked to return their pixels.
        RenderScene scene = World.Current.Service<RenderScene>();
        scene.Retired.AddRange(pages);
        scene.Retired.AddRange(Pictures.Values.Select(sprite => sprite.Texture).Where(texture => !pages.Contains(texture)));
        scene.LetGoBytes += pixels * 4;
        Pictures.Clear();
        ownDrawn.Clear();
        crossing.Clear();
        Glyphs.Clear();
        pages.Clear();
        (page, pixels) = (null, 0);
    }
}
