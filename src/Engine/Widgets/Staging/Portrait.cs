namespace Ridgeline.Engine.Widgets;

/// <summary>How a model poses for a still picture.</summary>
public sealed class Portrait
{
    public required Template Template { get; init; }

    /// <summary>The model's Euler angles before a camera that looks along z.</summary>
    public Vector3 Angles { get; init; }

    /// <summary>The point of the turned model's bounds that lies in the middle of the picture, counted from their bottom left.</summary>
    public Vector2 Focus { get; init; } = new(0.5f);

    /// <summary>At 1 the whole model just fits.</summary>
    public float Zoom { get; init; } = 1f;
}
