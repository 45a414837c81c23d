/*
 * Stores a picture for each image and frame, then puts one frame's pictures on all the images at
 * once. The SetFrameSprite overloads only fill the grid; the images change when PlayByAssignFrame
 * reads it.
 */
using Ridgeline.Engine.Drawing;

/// <summary>Gives several images their drawing of one frame together. A cell outside the grid is ignored.</summary>
public sealed class SpriteFrameAnimation(CanvasImage[] s_imageArray, int frameCount)
{
    private readonly Art?[,] s_imageIconArray = new Art?[s_imageArray.Length, frameCount];

    public void SetFrameSprite(int index, int frameIndex, Art? sprite)
    {
        if (index >= 0 && index < s_imageArray.Length && frameIndex >= 0 && frameIndex < frameCount)
            SetFrameSpriteReal(index, frameIndex, sprite);
    }

    public void SetFrameSprite(int index, Art?[] spriteArray)
    {
        // Entries beyond frameCount are dropped, and a shorter array leaves the later frames as
        // they were.
        foreach ((int frame, Art? sprite) in spriteArray.Index())
            SetFrameSprite(index, frame, sprite);
    }

    /// <summary>
    /// An image that is not in the array has index -1, which the range test drops.
    /// </summary>
    public void SetFrameSprite(CanvasImage target, int frameIndex, Art? sprite) =>
        SetFrameSprite(Array.IndexOf(s_imageArray, target), frameIndex, sprite);

    public void SetFrameSprite(CanvasImage target, Art?[] spriteArray) => SetFrameSprite(Array.IndexOf(s_imageArray, target), spriteArray);

    public void PlayByAssignFrame(int frame)
    {
        // With 4 frames, frame 9 shows frame 3 and frame -1 shows frame 0. An unfilled cell sets
        // the image's art to null.
        foreach ((int index, CanvasImage image) in s_imageArray.Index())
            image.Art = s_imageIconArray[index, Scalar.Clamp(frame, 0, frameCount - 1)];
    }

    /// <summary>Without range tests, which its callers make first.</summary>
    public void SetFrameSpriteReal(int index, int frameIndex, Art? sprite) => s_imageIconArray[index, frameIndex] = sprite;
}
