namespace Ridgeline.Engine.Rendering;

/// <summary>
/// How the picture is drawn at one level of <see cref="Screen.Quality"/>. A level changes only what a picture looks like and costs:
/// every level draws the same things, and nothing that happens in the world reads it.
/// </summary>
public sealed record QualityLevel
{
    /// <summary>By level, the cheapest first. The last draws as the game always has; each below it costs visibly less in software.</summary>
    public static readonly IReadOnlyList<QualityLevel> All =
    [
        new()
        {
            Samples = 1, ScenePixels = 960 * 540, SceneryShadowSize = 2048, SoftSceneryShadows = false, MovingShadowSize = 0,
            DetailReach = 0.5f, MostLampsPerBatch = 2, LeastWritingStroke = 1f, StrokesSeenAslant = true,
        },
        new()
        {
            Samples = 1, ScenePixels = 1280 * 720, SceneryShadowSize = 2048, SoftSceneryShadows = false, MovingShadowSize = 1024, DetailReach = 0.8f,
            MostLampsPerBatch = 4, LeastWritingStroke = 1f,
        },
        new()
        {
            Samples = 4, SceneryShadowSize = 4096, SoftSceneryShadows = false, MovingShadowSize = 1024, DetailReach = 0.8f,
            MostLampsPerBatch = 4, LeastWritingStroke = 0.5f,
        },
        new()
        {
            Samples = 4, SceneryShadowSize = 4096, SoftSceneryShadows = true, MovingShadowSize = 1024, DetailReach = 1f,
            MostLampsPerBatch = 4, LeastWritingStroke = 0.5f,
        },
    ];

    /// <summary>The level of the running world's <see cref="Screen"/>.</summary>
    public static QualityLevel Current => All[Screen.Quality];

    /// <summary>
    /// Samples per pixel; 1 draws each pixel once, without smoothing its edges. Software rendering keeps 1 or 4, and gives 4 for 2.
    /// </summary>
    public required int Samples { get; init; }

    /// <summary>
    /// The most pixels in which the scene is drawn, whatever the screen's size; on a larger screen it is drawn smaller, in the
    /// screen's proportions, and stretched over it. Only with one sample. The interface is always drawn at the screen's own size.
    /// </summary>
    public int ScenePixels { get; init; } = int.MaxValue;

    /// <summary>
    /// The size at which the scene of a screen of that size is drawn: the screen's own, or the largest in its proportions that keeps
    /// within <see cref="ScenePixels"/>.
    /// </summary>
    public (int Width, int Height) SceneSize(int width, int height)
    {
        long pixels = (long)width * height;
        if (pixels <= ScenePixels)
            return (width, height);
        double scale = Math.Sqrt(ScenePixels / (double)pixels);
        (int across, int down) = (Math.Max((int)(width * scale), 1), Math.Max((int)(height * scale), 1));
        while ((long)across * down > ScenePixels)
            (across, down) = across * height > down * width ? (across - 1, down) : (across, down - 1);
        return (across, down);
    }

    /// <summary>Texels along each side of the map of the scenery's shadows.</summary>
    public required int SceneryShadowSize { get; init; }

    /// <summary>Texels along each side of the map of moving things' shadows, drawn anew in each frame; 0 for none.</summary>
    public required int MovingShadowSize { get; init; }

    /// <summary>Four filtered taps, a tent three texels wide, for each look into the scenery's map; otherwise one filtered tap.</summary>
    public required bool SoftSceneryShadows { get; init; }

    /// <summary>
    /// Multiplies the distance up to which each finer detail of a model is drawn. The coarser one still shows the whole thing, and
    /// what is hit is never told by the detail drawn.
    /// </summary>
    public required float DetailReach { get; init; }

    /// <summary>The lamps summed in a batch's pixels, those nearest to the eye of the ones that reach it; the others add nothing there.</summary>
    public required int MostLampsPerBatch { get; init; }

    /// <summary>
    /// The narrowest stroke of writing in the world, in pixels of the scene as drawn, that is drawn: finer writing is left out, and
    /// what it is written on shows plain. Smoothed edges keep a stroke of half a pixel whole, and one sample a stroke of a pixel.
    /// </summary>
    public required float LeastWritingStroke { get; init; }

    /// <summary>
    /// Whether a stroke of writing counts as narrowed by the slant at which its face is seen. The smallest scene, stretched over
    /// the screen, breaks a stroke foreshortened under a pixel even where it would cover one face on; the others draw it whole.
    /// </summary>
    public bool StrokesSeenAslant { get; init; }
}
