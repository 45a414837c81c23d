using SkiaSharp;

namespace Ridgeline.Engine.Drawing;

/// <summary>Lengths are pixels. The shift moves the glyph right by a fraction of a pixel, which keeps letters evenly spaced.</summary>
internal readonly record struct GlyphKey(Typeface Typeface, ushort Id, float Size, float Outline, float Shift);

/// <summary>A white glyph in the atlas, and the pixels it covers as seen from the pen on the baseline.</summary>
internal readonly record struct GlyphImage(Sprite? Sprite, Rect Area)
{
    public static GlyphImage Of(in GlyphKey key)
    {
        if (!Atlas.Current.Glyphs.TryGetValue(key, out GlyphImage image))
            Atlas.Current.Glyphs[key] = image = Rasterise(key);
        return image;
    }

    private static GlyphImage Rasterise(GlyphKey key)
    {
        using SKFont font = new(key.Typeface.Face, key.Size) { Hinting = SKFontHinting.None };
        using SKPath? path = font.GetGlyphPath(key.Id);
        if (path is null || path.IsEmpty)
            return default;

        SKRectI area = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, key.Outline + 1.5f, key.Outline + 1f), outwards: true);
        using SKPaint paint = new()
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = key.Outline > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = key.Outline * 2f,
            StrokeJoin = SKStrokeJoin.Round,
        };
        Sprite sprite = Atlas.Current.Add(area.Width, area.Height, canvas =>
        {
            canvas.Translate(key.Shift - area.Left, -area.Top);
            canvas.DrawPath(path, paint);
        });
        return new(sprite, new(area.Left, area.Top, area.Width, area.Height));
    }
}
