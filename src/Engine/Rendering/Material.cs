namespace Ridgeline.Engine.Rendering;

public enum Blending { Opaque, Alpha, Additive }

/// <summary>How a mesh's vertex colours become pixels. Equal materials can share a draw call.</summary>
public sealed record Material
{
    public static readonly Material Default = new();

    public Colour Tint { get; init; } = Colour.White;
    public Blending Blending { get; init; }
    public Texture? Texture { get; init; }
    public bool Lit { get; init; } = true;
    public bool Hazed { get; init; } = true;
    public bool TwoSided { get; init; }

    /// <summary>
    /// Whether the shadow maps may darken it. A backdrop far beyond their reach clears this, which spares every pixel of it their
    /// lookups: a software renderer pays for those even where they find no shadow.
    /// </summary>
    public bool Shadowed { get; init; } = true;

    /// <summary>The strength of the sun's highlight, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>A line of this colour round the silhouette, unless it is clear.</summary>
    public Colour Outline { get; init; } = Colour.Clear;
}
