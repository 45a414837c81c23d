/*
 * Shapes words with HarfBuzz into glyphs whose offsets hold for any text size. Shape looks in its
 * cache first; otherwise Runs splits the word by the typeface that serves each letter, and each
 * run is shaped by that typeface's own shaper and set after the one before. TypefaceFor adds
 * system fonts as letters call for them.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Ridgeline.Engine.Drawing;

/// <summary>One glyph of a shaped word. Lengths are fractions of the text size.</summary>
internal readonly record struct ShapedGlyph(Typeface Typeface, ushort Id, Vector2 Offset);

/// <summary>
/// Cached and handed out again for the same word, so the glyph array must not be changed.
/// </summary>
internal sealed record ShapedWord(ShapedGlyph[] Glyphs, float Width);

/// <summary>One weight of the game's typeface, or a system font that fills in for missing glyphs.</summary>
public sealed class Typeface : IAsset<Typeface>
{
    /// <summary>
    /// Words are shaped at this size and divided by it: an offset of 256 becomes 0.5, which is 9 at
    /// text size 18.
    /// </summary>
    private const float ShapingSize = 512f;
    private const int MostCachedWords = 4000;

    private readonly Dictionary<string, ShapedWord> words = [];
    private readonly List<Typeface> fallbacks = [];
    private readonly SKShaper shaper;
    private readonly SKFont font;

    private Typeface(SKTypeface face)
    {
        Face = face;
        shaper = new(face);
        font = new(face, ShapingSize);
    }

    public static string Folder => "typefaces";

    internal SKTypeface Face { get; }

    public static Typeface Read(string name, BinaryReader reader) => new(SKTypeface.FromData(SKData.Create(reader.BaseStream)));

    internal ShapedWord Shape(string word)
    {
        if (words.TryGetValue(word, out ShapedWord? known))
            return known;
        // Dropping the whole cache costs only shaping again, as layouts keep their own copies of
        // the glyphs.
        if (words.Count >= MostCachedWords)
            words.Clear();

        List<ShapedGlyph> glyphs = [];
        float width = 0f;
        foreach ((Typeface typeface, string run) in Runs(word))
        {
            SKShaper.Result shaped = typeface.shaper.Shape(run, typeface.font);
            foreach ((uint id, SKPoint point) in shaped.Codepoints.Zip(shaped.Points))
                glyphs.Add(new(typeface, (ushort)id, new(width + point.X / ShapingSize, point.Y / ShapingSize)));
            width += shaped.Width / ShapingSize;
        }

        return words[word] = new([.. glyphs], width);
    }

    private List<(Typeface Typeface, string Text)> Runs(string word)
    {
        List<(Typeface Typeface, string Text)> runs = [];
        foreach (System.Text.Rune letter in word.EnumerateRunes())
        {
            Typeface typeface = TypefaceFor(letter.Value);
            // Neighbours share a run because the shaper can join or kern only letters that it gets
            // together.
            if (runs.Count > 0 && runs[^1].Typeface == typeface)
                runs[^1] = (typeface, runs[^1].Text + letter);
            else
                runs.Add((typeface, letter.ToString()));
        }

        return runs;
    }

    private Typeface TypefaceFor(int letter)
    {
        if (font.ContainsGlyph(letter))
            return this;
        if (fallbacks.FirstOrDefault(fallback => fallback.font.ContainsGlyph(letter)) is { } known)
            return known;
        // With no font for the letter, this typeface stands in and shows its own missing glyph.
        if (SKFontManager.Default.MatchCharacter(letter) is not { } face)
            return this;
        fallbacks.Add(new(face));
        return fallbacks[^1];
    }
}
