/*
 * Turns boxes, shadows, outlines and lines into triangles on the painter's overlay list. A styled
 * box is laid down from back to front: shadow, fill, then stroke. Contour walks a shape's edge at
 * a given outset; DrawInterior fans one such ring into triangles, and DrawBand joins two into a
 * strip whose alpha changes across it. Points and colours take the painter's matrix and tint as
 * they stand at the call, so set those first.
 */
namespace Ridgeline.Engine.Drawing;

// Edges are smoothed by a band one pixel wide that fades to nothing.
public sealed partial class Painter
{
    private const int MostCornerSteps = 16;
    /// <summary>
    /// Contour clamps its steps to the limit above, so its four corners of at most 17 points each,
    /// 68 in all, fit the stack buffers of this size.
    /// </summary>
    private const int MostPoints = 4 * (MostCornerSteps + 1);
    private const int ShadowBands = 4;

    private float HalfPixel => 0.5f / PixelsPerUnit;

    /// <summary>
    /// Keeps the last batch's texture when that is an atlas page, so a shape drawn after text or
    /// small art can join its batch. This works only because Contour samples the white spot found
    /// on each page.
    /// </summary>
    private OverlayStyle PlainStyle
    {
        get
        {
            Texture? inUse = list.Batches.Count > 0 ? list.Batches[^1].Style.Texture : null;
            return state.Style with { Texture = inUse is not null && Atlas.Current.IsPage(inUse) ? inUse : Atlas.Current.Page };
        }
    }

    public void Box(Rect area, Colour fill, float radius = 0f) => FillShape(new(Snapped(area), radius, 0f), new(fill, fill, false));

    public void Box(Rect area, BoxStyle style)
    {
        Shape shape = new(Snapped(area), style.Radius, style.Slant);
        Shade fill = new(style.Fill, style.FillTo ?? style.Fill, style.Across);
        if (!IsInvisible(style.Shadow))
        {
            // The shadow's middle lies half its blur within the box, less its offset, and an opaque fill hides it: the margin
            // covers the edges' moves onto whole pixels, the fill's smoothing and the chords of its corners. A leaning box's
            // shadow leans too, so that one moved down stands further along the lean, beside the box's edge at the same height.
            Vector2 offset = style.ShadowOffset;
            // With a slant of 20, a height of 100 and a shadow moved down by 10, the lean adds 10
            // * 20 / 100 = 2 to X. The lower limit on the height keeps a flat box from dividing by
            // zero.
            Vector2 apart = offset with { X = offset.X + offset.Y * shape.Slant / MathF.Max(shape.Area.Height, 1e-3f) };
            // At one pixel per unit, a blur of 12, a radius of 8 and an offset of (0, 3) need 3 +
            // 2 + 0.64 = 5.64, within the 6 available, so the middle is left out; an offset of 4
            // needs 6.64 and keeps it.
            bool isHidden = OverlayList.SkipsUnseen && IsOpaque(fill) && style.ShadowBlur / 2f >=
                apart.Length() + 4f * HalfPixel + 0.08f * MathF.Min(style.Radius, shape.LargestRadius);
            DrawShadow(shape with { Area = new(area.Min + offset, area.Size) }, style.Shadow, style.ShadowBlur, isHidden);
        }

        FillShape(shape, fill);
        if (!IsInvisible(style.Stroke))
            DrawStroke(shape, style.Stroke, MathF.Max(MathF.Round(style.StrokeWidth * stageScale), 1f) / stageScale);
    }

    public void Line(Vector2 from, Vector2 to, float width, Colour colour)
    {
        using Saved saved = Save();
        // The line becomes a box along the x axis, turned and then moved to its start; the matrix
        // order matters. Equal ends give zero length, which FillShape drops.
        Vector2 along = to - from;
        Transform(Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) * Matrix3x2.CreateTranslation(from));
        Box(new(0f, -width / 2f, along.Length(), width), colour);
    }

    private void FillShape(Shape shape, Shade shade)
    {
        if (IsInvisible(shade.From) && IsInvisible(shade.To) || shape.Area.Width <= 0f || shape.Area.Height <= 0f)
            return;

        // An upright rectangle on whole pixels needs no smoothing, and with it two neighbours would show a seam.
        bool isCrisp = IsPixelAligned && shape is { Radius: 0f, Slant: 0f };
        // Taken before drawing, so that NoteOpaque can point at this rectangle's own first vertex.
        // Smoothed shapes are not reported, as their edges let the background through.
        int first = list.Vertices.Count;
        DrawInterior(shape, isCrisp ? 0f : -HalfPixel, shade);
        if (!isCrisp)
            DrawBand(shape, shade, -HalfPixel, 1f, HalfPixel, 0f);
        else if (IsOpaque(shade))
            NoteOpaque(first, shape.Area);
    }

    private bool IsOpaque(Shade shade) => shade.From.A >= 1f && shade.To.A >= 1f && state.Tint.A >= 1f && !state.Style.Additive;

    private void DrawStroke(Shape shape, Colour colour, float width)
    {
        Shade shade = new(colour, colour, false);
        // With half a pixel as 0.5 and a width of 3, alpha rises from -3.5 to -2.5, holds to -0.5
        // and falls to nothing at 0.5. At a width of 1 the solid band has no thickness and
        // DrawBand skips it.
        float half = HalfPixel, inner = MathF.Min(half - width, -half);
        DrawBand(shape, shade, inner - 2f * half, 0f, inner, 1f);
        DrawBand(shape, shade, inner, 1f, -half, 1f);
        DrawBand(shape, shade, -half, 1f, half, 0f);
    }

    /// <param name="isHidden">Whether the box's own fill hides the shadow's middle, which is then left out.</param>
    private void DrawShadow(Shape shape, Colour colour, float blur, bool isHidden)
    {
        Shade shade = new(colour, colour, false);
        shape = shape with { Radius = MathF.Max(shape.Radius, blur / 2f) };
        // A blur of 12 starts 6 inside the edge, and the bands then meet at -1.5, 3 and 7.5 and
        // end at 12. A small box starts no deeper than its centre line.
        float start = -MathF.Min(blur / 2f, shape.LargestRadius);
        if (!isHidden)
            DrawInterior(shape, start, shade);
        for (int band = 0; band < ShadowBands; band++)
        {
            float from = band / (float)ShadowBands, to = (band + 1f) / ShadowBands;
            DrawBand(
                shape, shade, float.Lerp(start, blur, from), Scalar.Smooth(1f - from), float.Lerp(start, blur, to), Scalar.Smooth(1f - to));
        }
    }

    private void DrawInterior(Shape shape, float outset, Shade shade)
    {
        ReadOnlySpan<OverlayVertex> edge = Contour(stackalloc OverlayVertex[MostPoints], shape, outset, shade, 1f);
        OverlayStyle style = PlainStyle;
        // A fan from one point suffices because the contour is convex.
        for (int index = 2; index < edge.Length; index++)
            list.AddTriangles(style, edge[0], edge[index - 1], edge[index]);
    }

    private void DrawBand(Shape shape, Shade shade, float innerOutset, float innerAlpha, float outerOutset, float outerAlpha)
    {
        if (outerOutset - innerOutset < 1e-3f)
            return;
        ReadOnlySpan<OverlayVertex> inner = Contour(stackalloc OverlayVertex[MostPoints], shape, innerOutset, shade, innerAlpha);
        ReadOnlySpan<OverlayVertex> outer = Contour(stackalloc OverlayVertex[MostPoints], shape, outerOutset, shade, outerAlpha);
        OverlayStyle style = PlainStyle;
        // Starting with the last point as the previous one closes the ring.
        for (int index = 0, previous = inner.Length - 1; index < inner.Length; previous = index++)
            list.AddQuad(style, inner[previous], outer[previous], outer[index], inner[index]);
    }

    /// <summary>The shape's edge grown by the outset. The number of points depends on the shape alone, so contours pair up.</summary>
    private Span<OverlayVertex> Contour(Span<OverlayVertex> points, Shape shape, float outset, Shade shade, float alpha)
    {
        float ownRadius = MathF.Min(shape.Radius, shape.LargestRadius);
        // Counted from the shape's own radius, not the outset one, or paired contours would differ
        // in length. A radius of 16 pixels gives 4 * 1.3, cut to 5 steps.
        int steps = ownRadius <= 0f ? 0 : Scalar.Clamp((int)(MathF.Sqrt(ownRadius * PixelsPerUnit) * 1.3f), 2, MostCornerSteps);
        float radius = steps == 0 ? 0f : MathF.Max(ownRadius + outset, 0f);
        // While the radius is above zero the outset cancels out and the corner centres stay put;
        // past that the sides themselves move in, stopping at the middle instead of crossing over.
        Vector2 reach = Vector2.Max(shape.Area.Size / 2f + new Vector2(outset - radius), Vector2.Zero);

        int count = 0;
        for (int corner = 0; corner < 4; corner++)
        {
            Vector2 centre = reach * new Vector2(corner is 0 or 3 ? 1f : -1f, corner < 2 ? 1f : -1f);
            for (int step = 0; step <= steps; step++)
            {
                (float sin, float cos) = MathF.SinCos((corner + step / (float)Math.Max(steps, 1)) * MathF.PI / 2f);
                Vector2 offset = centre + new Vector2(cos, sin) * radius;
                Vector2 fraction = offset / shape.Area.Size;
                Colour colour = Colour.Mix(shade.From, shade.To, 0.5f + (shade.Across ? fraction.X : fraction.Y)) * state.Tint;
                // Leaning comes after the colour is chosen, so a fade across the box leans with
                // its sides.
                offset.X -= fraction.Y * shape.Slant;
                points[count++] = new(Pixel(shape.Area.Centre + offset), Atlas.WhiteUv, (colour with { A = colour.A * alpha }).Packed);
            }
        }

        return points[..count];
    }

    private readonly record struct Shape(Rect Area, float Radius, float Slant)
    {
        public float LargestRadius => MathF.Min(Area.Width, Area.Height) / 2f;
    }

    private readonly record struct Shade(Colour From, Colour To, bool Across);
}
