namespace Ridgeline.Engine.Drawing;

/// <summary>
/// Draws boxes, art and text into an overlay list, with y running down. Keep one painter and call <see cref="Begin"/> each
/// frame; wrap changes of its state in <c>using (painter.Save())</c>.
/// </summary>
public sealed partial class Painter
{
    private OverlayList list = new();
    private State state;
    private float stageScale = 1f;

    /// <summary>From the present units to pixels.</summary>
    public Matrix3x2 ToPixels { get => state.ToPixels; set => state.ToPixels = value; }

    private float PixelsPerUnit => MathF.Sqrt(MathF.Abs(state.ToPixels.GetDeterminant()));

    /// <summary>The stage's own scale where nothing is zoomed, else a coarse step, so that a zoom rasterises few copies.</summary>
    internal float RasterScale =>
        stageScale * MathF.Pow(2f, MathF.Ceiling(MathF.Log2(MathF.Max(PixelsPerUnit / stageScale, 0.25f)) * 2f - 0.3f) / 2f);

    /// <summary>Nothing is turned or zoomed, so a rasterised pixel can lie exactly on a screen pixel.</summary>
    internal bool IsPixelAligned => state.ToPixels is { M12: 0f, M21: 0f } matrix &&
        MathF.Abs(matrix.M11 - stageScale) < 1e-4f && MathF.Abs(matrix.M22 - stageScale) < 1e-4f;

    /// <param name="scale">Pixels for one unit.</param>
    public void Begin(OverlayList target, float scale)
    {
        (list, stageScale) = (target, scale);
        state = new() { ToPixels = Matrix3x2.CreateScale(scale), Tint = Colour.White };
    }

    public Saved Save() => new(this);

    /// <summary>What is drawn next passes through this matrix first.</summary>
    public void Transform(in Matrix3x2 local) => state.ToPixels = local * state.ToPixels;

    public void Move(Vector2 offset) => Transform(Matrix3x2.CreateTranslation(offset));

    public void Tint(Colour colour) => state.Tint *= colour;

    public void Fade(float alpha) => Tint(Colour.White with { A = alpha });

    public void UseGrey() => state.Style = state.Style with { Grey = true };

    public void UseAdditive() => state.Style = state.Style with { Additive = true };

    /// <summary>A turned rectangle clips to the upright one that holds it.</summary>
    public void Clip(Rect area)
    {
        Vector2 a = Pixel(area.Min), b = Pixel(area.Max), c = Pixel(new(area.X, area.Max.Y)), d = Pixel(new(area.Max.X, area.Y));
        Vector2 min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        Rect pixels = new(min, max - min);
        state.Style = state.Style with { Clip = state.Style.Clip?.Intersect(pixels) ?? pixels };
    }

    /// <summary>Stretches the drawing over the area.</summary>
    public void Art(Art art, Rect area, Colour tint, Fill? fill = null)
    {
        if (IsInvisible(tint))
            return;
        area = Snapped(area);
        Sprite(art.Rasterise(area.Size * RasterScale), area, tint, fill);
    }

    public void Sprite(Sprite sprite, Rect area, Colour tint, Fill? fill = null)
    {
        if (IsInvisible(tint))
            return;
        OverlayStyle style = state.Style with { Texture = sprite.Texture };
        uint colour = (tint * state.Tint).Packed;
        OverlayVertex At(Vector2 fraction) =>
            new(Pixel(area.Min + area.Size * fraction), sprite.Uv.Min + sprite.Uv.Size * fraction, colour);

        if (fill is { IsRound: true, Amount: < 1f } round)
        {
            const float Eighth = 1f / 8f;
            for (float turn = 0f; turn < MathF.Min(round.Amount, 1f); turn += Eighth)
                list.AddTriangles(
                    style, At(new(0.5f)), At(OnSquare(turn, round)), At(OnSquare(MathF.Min(turn + Eighth, round.Amount), round)));
            return;
        }

        Rect part = fill is { IsRound: false } straight ? straight.Of(new(0, 0, 1, 1)) : new(0, 0, 1, 1);
        int first = list.Vertices.Count;
        // A turned picture is drawn whole: cut into cells, it would be sampled a little differently along their diagonals.
        if (OverlayList.SkipsUnseen && sprite is { Texture: PixelTexture texture, Uv: { X: 0f, Y: 0f, Width: 1f, Height: 1f } } &&
            state.ToPixels is { M12: 0f, M21: 0f } && texture.Width * texture.Height >= Coverage.LeastTexels &&
            !Atlas.Current.IsPage(texture))
        {
            Coverage coverage = Coverage.Of(texture);
            if (!coverage.IsOpaque)
            {
                AddCells(coverage, new(texture.Width, texture.Height), part, style, area, colour);
                return;
            }

            if (colour >> 24 == 0xFF && !style.Additive && part == new Rect(0, 0, 1, 1))
                NoteOpaque(first, area);
        }

        list.AddQuad(style, At(part.Min), At(new(part.Max.X, part.Y)), At(part.Max), At(new(part.X, part.Max.Y)));
    }

    /// <summary>
    /// Draws the cells of the part that are not clear, a quad for each run of them along a row: the pixels of the cells left out
    /// would take nothing from the picture. The edges of cells fall on the same fractions in every row, so runs meet exactly.
    /// </summary>
    private void AddCells(Coverage coverage, Vector2 texels, Rect part, in OverlayStyle style, Rect area, uint colour)
    {
        int firstRow = (int)(part.Y * texels.Y) / Coverage.Cell, lastRow = (int)MathF.Ceiling(part.Max.Y * texels.Y / Coverage.Cell);
        int firstColumn = (int)(part.X * texels.X) / Coverage.Cell;
        int lastColumn = (int)MathF.Ceiling(part.Max.X * texels.X / Coverage.Cell);
        for (int row = firstRow; row < Math.Min(lastRow, coverage.Rows); row++)
        {
            float top = MathF.Max(Edge(row, texels.Y), part.Y), bottom = MathF.Min(Edge(row + 1, texels.Y), part.Max.Y);
            if (bottom <= top)
                continue;
            for (int column = firstColumn; column < Math.Min(lastColumn, coverage.Columns); column++)
            {
                if (coverage[column, row] == Coverage.Kind.Clear)
                    continue;
                int end = column + 1;
                while (end < Math.Min(lastColumn, coverage.Columns) && coverage[end, row] != Coverage.Kind.Clear)
                    end++;
                float left = MathF.Max(Edge(column, texels.X), part.X), right = MathF.Min(Edge(end, texels.X), part.Max.X);
                if (right > left)
                    list.AddQuad(style, At(new(left, top)), At(new(right, top)), At(new(right, bottom)), At(new(left, bottom)));
                column = end;
            }
        }

        static float Edge(int cell, float texels) => MathF.Min(cell * Coverage.Cell / texels, 1f);

        // The whole texture is shown, so a fraction of the area is also its texture coordinate.
        OverlayVertex At(Vector2 fraction) => new(Pixel(area.Min + area.Size * fraction), fraction, colour);
    }

    /// <summary>Tells the list that the area, in the painter's units, is now wholly covered by what was drawn from that vertex on.</summary>
    private void NoteOpaque(int first, Rect area)
    {
        if (state.ToPixels is not { M12: 0f, M21: 0f } || state.Style.Additive)
            return;
        Vector2 a = Pixel(area.Min), b = Pixel(area.Max);
        Rect pixels = new(Vector2.Min(a, b), Vector2.Abs(b - a));
        list.NoteOpaque(first, state.Style.Clip?.Intersect(pixels) ?? pixels);
    }

    internal Vector2 Pixel(Vector2 point) => Vector2.Transform(point, state.ToPixels);

    /// <summary>Moves the edges onto whole pixels where that is possible, which keeps thin lines and small art sharp.</summary>
    internal Rect Snapped(Rect area)
    {
        if (!IsPixelAligned)
            return area;
        Vector2 min = (Vector2.Round(Pixel(area.Min)) - state.ToPixels.Translation) / stageScale;
        Vector2 pixels = Vector2.Max(Vector2.Round(area.Size * stageScale), Vector2.Min(area.Size * 1e3f, Vector2.One));
        return new(min, pixels / stageScale);
    }

    /// <summary>Where a hand that has gone so far round from the top meets the unit square.</summary>
    private static Vector2 OnSquare(float turn, Fill fill)
    {
        (float sin, float cos) = MathF.SinCos(turn * MathF.Tau);
        Vector2 hand = new(fill.Direction == FillDirection.Clockwise ? sin : -sin, -cos);
        return new Vector2(0.5f) + hand / (2f * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private bool IsInvisible(Colour colour) => colour.A * state.Tint.A < 0.002f || PixelsPerUnit < 1e-4f;

    /// <summary>Puts the painter's state back when disposed.</summary>
    public readonly struct Saved(Painter painter) : IDisposable
    {
        private readonly State saved = painter.state;

        public void Dispose() => painter.state = saved;
    }

    private struct State
    {
        public Matrix3x2 ToPixels;
        public Colour Tint;
        public OverlayStyle Style;
    }
}
