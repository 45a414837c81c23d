namespace Ridgeline.Engine.Rendering;

/// <summary>The picture that the player sees. The host keeps its size up to date.</summary>
public static class Screen
{
    public const int HighestQuality = 3;

    /// <summary>In pixels.</summary>
    public static Vector2 Size
    {
        get => State.Size;
        set => State.Size = value;
    }

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    /// <summary>The height, in pixels, that no cut-out reaches into.</summary>
    public static float SafeHeight
    {
        get => State.SafeHeight ?? Size.Y;
        set => State.SafeHeight = value;
    }

    /// <summary>From 0 to <see cref="HighestQuality"/>.</summary>
    public static int Quality
    {
        get => State.Quality;
        set => State.Quality = Scalar.Clamp(value, 0, HighestQuality);
    }

    private static Settings State => World.Current.Service<Settings>();

    private sealed class Settings : WorldService
    {
        public Vector2 Size = new(1280, 720);
        public float? SafeHeight;
        public int Quality = HighestQuality;
    }
}
