namespace Ridgeline.Engine.Drawing;

/// <summary>How a rectangle is painted. Lengths are in the painter's units.</summary>
public sealed record BoxStyle
{
    public Colour Fill { get; init; } = Colour.Clear;

    /// <summary>The colour at the bottom, or at the right when <see cref="Across"/> is set, of a fill that fades.</summary>
    public Colour? FillTo { get; init; }

    public bool Across { get; init; }

    /// <summary>Of the corners; more than half the shorter side gives round ends.</summary>
    public float Radius { get; init; }

    /// <summary>Leans the sides: the top edge moves right by half of this and the bottom edge left.</summary>
    public float Slant { get; init; }

    /// <summary>Drawn inside the edge.</summary>
    public Colour Stroke { get; init; } = Colour.Clear;

    public float StrokeWidth { get; init; } = 1f;

    /// <summary>A soft copy beneath the box: a shadow when dark, a glow when bright.</summary>
    public Colour Shadow { get; init; } = Colour.Clear;

    public float ShadowBlur { get; init; } = 12f;
    public Vector2 ShadowOffset { get; init; }
}
