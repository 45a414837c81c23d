using SkiaSharp;
using Svg.Skia;

namespace Ridgeline.Engine.Drawing;

/// <summary>A vector drawing, rasterised at whatever size it is shown.</summary>
public sealed class Art : IAsset<Art>
{
    private const int LargestSide = 4096;

    /// <summary>Parsed on loading, as a screen is built, so that a part first shown in play makes no garbage then.</summary>
    private readonly SKPicture picture;

    private Art(string name, Vector2 size, string svg)
    {
        (Name, Size) = (name, size);
        picture = Parse(svg);
    }

    public static string Folder => "art";

    public string Name { get; }

    /// <summary>The size it was drawn at, in stage units.</summary>
    public Vector2 Size { get; }

    public static Art Read(string name, BinaryReader reader) =>
        new(name, new(reader.ReadSingle(), reader.ReadSingle()), reader.ReadString());

    public static void Write(BinaryWriter writer, Vector2 size, string svg)
    {
        writer.Write(size.X);
        writer.Write(size.Y);
        writer.Write(svg);
    }

    /// <summary>A square texture of its own, for a mesh: the layers one over another on a backdrop.</summary>
    public static Texture ToTexture(int side, Colour backdrop, params IEnumerable<Art?> layers) =>
        Atlas.Paint(new(side, side), 0, 0, side, side, canvas =>
        {
            canvas.Clear(new SKColorF(backdrop.R, backdrop.G, backdrop.B, backdrop.A));
            foreach (Art? layer in layers)
                layer?.Paint(canvas, side, side);
        }).Texture;

    /// <summary>Stretched to that many pixels.</summary>
    public Sprite Rasterise(Vector2 pixels)
    {
        int width = Scalar.Clamp((int)MathF.Round(pixels.X), 1, LargestSide);
        int height = Scalar.Clamp((int)MathF.Round(pixels.Y), 1, LargestSide);
        Atlas atlas = Atlas.Current;
        if (Atlas.HasOwnTexture(width, height))
            atlas.NoteDrawn((this, width, height));
        return atlas.Pictures.TryGetValue((this, width, height), out Sprite sprite) ? sprite : AddToAtlas(width, height);
    }

    /// <param name="fraction">Of the width and height, from the top left.</param>
    public float AlphaAt(Vector2 fraction)
    {
        Sprite sprite = Rasterise(Size);
        PixelTexture texture = (PixelTexture)sprite.Texture;
        Vector2 uv = sprite.Uv.Min + sprite.Uv.Size * Vector2.Clamp(fraction, Vector2.Zero, new(0.999f));
        return texture.Pixels[((int)(uv.Y * texture.Height) * texture.Width + (int)(uv.X * texture.Width)) * 4 + 3] / 255f;
    }

    // The picture lives as long as its document, which is therefore never disposed.
    private static SKPicture Parse(string svg) => new SKSvg().FromSvg(svg) ?? throw new FormatException("The drawing is empty.");

    private Sprite AddToAtlas(int width, int height) =>
        Atlas.Current.Pictures[(this, width, height)] = Atlas.Current.Add(width, height, canvas => Paint(canvas, width, height));

    private void Paint(SKCanvas canvas, int width, int height) =>
        canvas.DrawPicture(
            picture, SKMatrix.CreateScale(width / picture.CullRect.Width, height / picture.CullRect.Height));
}
