namespace Ridgeline.Engine.Drawing;

public enum Weight { Regular, Medium, SemiBold, Bold }

public enum Align { Left, Centre, Right }

/// <summary>How a text is set. Lengths are in the painter's units.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 18f;
    public Weight Weight { get; init; }
    public Colour Colour { get; init; } = Colour.White;
    public Align Align { get; init; }
    public bool Capitals { get; init; }

    /// <summary>Added after each letter.</summary>
    public float Spacing { get; init; }

    /// <summary>As a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    public Colour Outline { get; init; } = Colour.Clear;
    public float OutlineWidth { get; init; } = 1.5f;
    public Colour Shadow { get; init; } = Colour.Clear;
    public Vector2 ShadowOffset { get; init; } = new(0f, 1.5f);
}
