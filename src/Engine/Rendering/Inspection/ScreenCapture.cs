using SkiaSharp;

namespace Ridgeline.Engine.Rendering;

/// <summary>Saves the next picture that is drawn as a PNG file.</summary>
public sealed class ScreenCapture : WorldService
{
    public static ScreenCapture Current => World.Current.Service<ScreenCapture>();

    /// <summary>The file that waits for a picture.</summary>
    public string? Wanted { get; set; }

    public static void WritePng(SKBitmap picture, string file) =>
        SafeFile.Write(file, stream => picture.Encode(stream, SKEncodedImageFormat.Png, 100));

    /// <summary>For the renderer, once it has drawn.</summary>
    public void Offer(Func<SKBitmap> readPicture)
    {
        if (Wanted is not { } file)
            return;
        Wanted = null;
        using SKBitmap picture = readPicture();
        Log.Guard(picture, taken => WritePng(taken, file));
    }
}
