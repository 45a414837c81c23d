namespace Ridgeline.Engine.Drawing;

/// <summary>A rectangle of a texture, in texture coordinates.</summary>
public readonly record struct Sprite(Texture Texture, Rect Uv)
{
    public Sprite(Texture texture) : this(texture, new(0, 0, 1, 1))
    {
    }
}
