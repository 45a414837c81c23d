namespace Ridgeline.Engine.Maths;

/// <summary>The running world's random source.</summary>
public static class Chance
{
    public static RandomSource Source
    {
        get => World.Current.Platform.Random;
        set => World.Current.Platform.Random = value;
    }

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Source.Value;

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int bottom, int top) => Source.Range(bottom, top);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float bottom, float top) => Source.Range(bottom, top);
}
