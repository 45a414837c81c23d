/*
 * Turns a string into positioned glyphs once, then draws them as often as needed. The constructor
 * has Arrange cut the text into pieces, shape each through Typeface and store glyphs relative to
 * the left end of their line's baseline. Alignment, scale and pixel snapping wait until
 * DrawGlyphs, so one layout serves different areas and painters.
 */
using System.Text.RegularExpressions;

namespace Ridgeline.Engine.Drawing;

/// <summary>
/// A text shaped and broken into lines; keep it for as long as the text stays the same. <c>[colour=FFB020]...[/colour]</c>
/// recolours a stretch.
/// </summary>
public sealed partial class TextLayout
{
    /// <summary>Of the typeface's capitals, as a fraction of the size. They are centred in their line.</summary>
    private const float CapitalHeight = 0.727f;

    /// <summary>
    /// Cuts the fraction of a pixel to 0, 1/3 or 2/3. It is part of the glyph's key, so more steps
    /// mean more images in the atlas.
    /// </summary>
    private const float ShiftSteps = 3f;

    private readonly List<PlacedGlyph> glyphs = [];
    /// <summary>
    /// Starts with one empty line, so that empty text has a height and Max has a value. It grows
    /// together with lineStarts.
    /// </summary>
    private readonly List<float> lineWidths = [0f];
    private readonly List<int> lineStarts = [0];

    public TextLayout(string text, TextStyle style, float wrapWidth = float.PositiveInfinity)
    {
        Style = style;
        if (Asset.Load<Typeface>(style.Weight.ToString()) is { } typeface)
            Arrange(text, typeface, wrapWidth);
        Size = new(lineWidths.Max(), lineWidths.Count * style.Size * style.LineHeight);
    }

    public TextStyle Style { get; }
    public Vector2 Size { get; }
    public int LineCount => lineWidths.Count;

    /// <summary>The index in the text at which each line begins.</summary>
    public IReadOnlyList<int> LineStarts => lineStarts;

    /// <summary>Aligns each line within the area's width and centres the block in its height.</summary>
    public void Draw(Painter painter, Rect area) => Draw(painter, area, Style.Colour);

    /// <inheritdoc cref="Draw(Painter, Rect)"/>
    public void Draw(Painter painter, Rect area, Colour colour)
    {
        float outline = Style.Outline.A > 0f ? Style.OutlineWidth : 0f;
        // The passes go from back to front. The shadow takes the outline's width to match the
        // outlined shape, and tags recolour only the last pass.
        if (Style.Shadow.A > 0f)
            DrawGlyphs(painter, new(area.Min + Style.ShadowOffset, area.Size), Style.Shadow, outline, usesTags: false);
        if (outline > 0f)
            DrawGlyphs(painter, area, Style.Outline, outline, usesTags: false);
        DrawGlyphs(painter, area, colour, 0f, usesTags: true);
    }

    /// <summary>A colour tag, a line break, a space, or a word. Scripts written without spaces break after any letter.</summary>
    [GeneratedRegex(@"\[colour=#?(?<colour>[0-9A-Fa-f]{6}(?:[0-9A-Fa-f]{2})?)\]|(?<end>\[/colour\])|\n| |[\u2E80-\u9FFF\[]|[^\n\r \[\u2E80-\u9FFF]+")]
    private static partial Regex Pieces { get; }

    private void Arrange(string text, Typeface typeface, float wrapWidth)
    {
        Colour? colour = null;
        float pen = 0f;
        foreach (Match piece in Pieces.Matches(text))
        {
            if (piece.Groups["colour"].Success || piece.Groups["end"].Success)
            {
                // Tags do not nest: the end tag returns to the colour given at drawing, not to an
                // earlier tag's.
                colour = piece.Groups["end"].Success ? null : Colour.Parse(piece.Groups["colour"].Value);
                continue;
            }

            ShapedWord? word = piece.Value == "\n" ? null : typeface.Shape(Style.Capitals ? piece.Value.ToUpperInvariant() : piece.Value);
            // Spacing follows the last glyph too, so the wrap test and Place take one off. At size
            // 20, five glyphs 2.5 wide together with spacing 1 advance the pen by 55 but cover 54.
            float width = word is null ? 0f : word.Width * Style.Size + word.Glyphs.Length * Style.Spacing;
            bool isSpace = piece.Value == " ";
            // With the pen at 0 a word is placed however wide it is, since a new line would give
            // it no more room.
            if (word is null || !isSpace && pen > 0f && pen + width - Style.Spacing > wrapWidth + 0.01f)
            {
                lineWidths.Add(0f);
                lineStarts.Add(word is null ? piece.Index + 1 : piece.Index);
                pen = 0f;
            }

            // Spaces only move the pen, so those at a line's end neither widen it nor shift its
            // alignment.
            if (word is not null && !isSpace)
                Place(word, pen, width, colour);
            pen += width;
        }
    }

    private void Place(ShapedWord word, float pen, float width, Colour? colour)
    {
        foreach ((int index, ShapedGlyph glyph) in word.Glyphs.Index())
            glyphs.Add(new(glyph, lineWidths.Count - 1, glyph.Offset * Style.Size + new Vector2(pen + index * Style.Spacing, 0f), colour));
        lineWidths[^1] = pen + width - Style.Spacing;
    }

    private void DrawGlyphs(Painter painter, Rect area, Colour colour, float outline, bool usesTags)
    {
        float scale = painter.RasterScale, lineHeight = Style.Size * Style.LineHeight;
        // At size 20 and line height 1.25 the baseline lies (25 + 14.54) / 2 = 19.77 below the
        // line's top, which leaves 5.23 above and below the capitals.
        float firstBaseline = area.Centre.Y - Size.Y / 2f + (lineHeight + Style.Size * CapitalHeight) / 2f;
        foreach (PlacedGlyph placed in glyphs)
        {
            // Relies on the order of Align: its values 0, 1 and 2 give none, half or all of the
            // free width.
            float indent = (area.Width - lineWidths[placed.Line]) * (int)Style.Align / 2f;
            Vector2 pen = placed.Offset + new Vector2(area.X + indent, firstBaseline + placed.Line * lineHeight);
            float shift = 0f;
            if (painter.IsPixelAligned)
            {
                // A pen at pixel 10.7 moves to 10 and the glyph is drawn 2/3 further right inside
                // its image, so the image meets the pixel grid and the spacing survives.
                Vector2 pixel = painter.Pixel(pen), whole = new(MathF.Floor(pixel.X), MathF.Round(pixel.Y));
                shift = MathF.Floor((pixel.X - whole.X) * ShiftSteps) / ShiftSteps;
                pen += (whole - pixel) / scale;
            }

            GlyphImage image = GlyphImage.Of(new(placed.Glyph.Typeface, placed.Glyph.Id, Style.Size * scale, outline * scale, shift));
            if (image.Sprite is { } sprite)
                painter.Sprite(
                    sprite, new(pen + image.Area.Min / scale, image.Area.Size / scale), usesTags ? placed.Colour ?? colour : colour);
        }
    }

    private readonly record struct PlacedGlyph(ShapedGlyph Glyph, int Line, Vector2 Offset, Colour? Colour);
}
