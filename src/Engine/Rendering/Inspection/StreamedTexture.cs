using Ridgeline.Engine.Drawing;

namespace Ridgeline.Engine.Rendering;

/// <summary>Textures its object's renderer with a drawing at one level of detail, each level half the size of the one before.</summary>
public sealed class StreamedTexture : Component
{
    private const int FullSize = 512;
    private const int CoarsestLevel = 9;

    public Art Art { get; set; } = null!;

    /// <summary>Added to the level that the size on screen calls for.</summary>
    public float Bias { get; set; }

    /// <summary>The finest level that may be loaded.</summary>
    public int MinimumLevel { get; set; }

    /// <summary>Null leaves the choice to the size on screen.</summary>
    public int? RequestedLevel { get; set; }

    /// <summary>What the size on the main camera's screen calls for.</summary>
    public int CalculatedLevel { get; private set; }

    public int DesiredLevel => Scalar.Clamp(RequestedLevel ?? CalculatedLevel, MinimumLevel, CoarsestLevel);

    /// <summary>A level takes a frame to load.</summary>
    public int LoadingLevel { get; private set; } = CoarsestLevel;

    public int LoadedLevel { get; private set; } = -1;

    protected override void FrameStep()
    {
        Renderer renderer = Require<Renderer>();
        if (LoadedLevel != LoadingLevel)
            renderer.Material =
                renderer.Material with { Texture = Art.ToTexture(FullSize >> (LoadedLevel = LoadingLevel), Colour.Black, Art) };
        if (Camera.Main is { } camera)
        {
            float pixels =
                renderer.Bounds.Size.Length() * camera.PixelsPerUnit / Vector3.Distance(camera.Transform.Position, Transform.Position);
            CalculatedLevel = (int)Scalar.Clamp(MathF.Log2(FullSize / pixels) + Bias, 0f, CoarsestLevel);
        }

        LoadingLevel = DesiredLevel;
    }
}
