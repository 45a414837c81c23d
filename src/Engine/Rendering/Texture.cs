namespace Ridgeline.Engine.Rendering;

/// <summary>A picture that can be drawn. Texture coordinates run from (0, 0) at its top left to (1, 1).</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
}

/// <summary>A picture held in memory as premultiplied RGBA bytes, top row first.</summary>
public sealed class PixelTexture : Texture, IAsset<PixelTexture>
{
    public PixelTexture(int width, int height) : this(width, height, new byte[width * height * 4])
    {
    }

    private PixelTexture(int width, int height, byte[] pixels) : base(width, height) => Pixels = pixels;

    public static string Folder => "textures";

    public byte[] Pixels { get; }

    /// <summary>Rises with every change, which tells the renderer to upload the pixels again.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels are made room for as they arrive, so that a size changed by hand cannot ask for more than the file holds.</summary>
    public static PixelTexture Read(string name, BinaryReader reader)
    {
        (int width, int height) = (reader.ReadCount(), reader.ReadCount());
        if (4L * width * height > Array.MaxLength)
            throw new InvalidDataException($"A picture of {width} by {height} is larger than any can be.");
        return new(width, height, reader.ReadValues<byte>(4 * width * height));
    }

    public void MarkChanged() => Version++;
}

/// <summary>A picture that a camera draws into. Its pixels exist only in the renderer.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>A still is drawn the first time only, so its camera can stay on at no cost.</summary>
    public bool IsStill { get; init; }

    /// <summary>Its pixels for each one that it is shown at, each way. Detail is chosen for the size shown.</summary>
    public float Oversampling { get; init; } = 1f;
}
