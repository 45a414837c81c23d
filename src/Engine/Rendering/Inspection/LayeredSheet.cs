using Ridgeline.Engine.Drawing;

namespace Ridgeline.Engine.Rendering;

/// <summary>A flat unit square, facing up. Its texture is its named drawings laid over one another, unless the material has one.</summary>
public sealed class LayeredSheet : Renderer
{
    private const int TextureSize = 256;

    private static readonly Mesh Square = new(
        Array.ConvertAll<Vector2, Vertex>([new(0, 0), new(1, 0), new(1, 1), new(0, 1)], uv => new()
        {
            Position = new(uv.X - 0.5f, 0f, 0.5f - uv.Y),
            Normal = Vector3.Up,
            Uv = uv,
            Colour = Colour.White.Packed,
        }),
        new[] { 0, 1, 2, 0, 2, 3 });

    private Material? layered;

    /// <summary>From the bottom up.</summary>
    public Dictionary<string, Art?> Layers { get; set; } = [];

    public override Bounds Bounds => Square.Bounds.Transformed(Transform.ToWorld);

    public void SetLayer(string name, Art? art) => (Layers[name], layered) = (art, null);

    public override void Draw(DrawList list)
    {
        if (Material.Texture is null)
            layered ??= Material with { Texture = Art.ToTexture(TextureSize, Colour.White, Layers.Values) };
        list.Add(new(Square, Material.Texture is null ? layered! : Material, Transform.ToWorld));
    }
}
