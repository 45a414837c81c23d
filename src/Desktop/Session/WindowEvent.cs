namespace Ridgeline.Desktop.Session;

/// <summary>Something the player did to the window, or a bot in the player's place. Positions are pixels from the bottom left.</summary>
public abstract record WindowEvent
{
    /// <summary>The delta is the mouse's own movement, y upward, whatever the window's size and density.</summary>
    public sealed record PointerMoved(Vector2 Position, Vector2 Delta) : WindowEvent;

    public sealed record PointerLeft : WindowEvent;

    /// <summary>A key or a mouse button; a button acts where the pointer last moved to.</summary>
    public sealed record KeyChanged(Key Key, bool Down) : WindowEvent;

    /// <summary>Positive away from the user.</summary>
    public sealed record WheelTurned(float Notches) : WindowEvent;

    public sealed record TextTyped(string Text) : WindowEvent;

    /// <summary>A finger on a real touch screen.</summary>
    public sealed record Touched(int FingerId, TouchPhase Phase, Vector2 Position) : WindowEvent;

    public sealed record FocusChanged(bool HasFocus) : WindowEvent;

    public sealed record Resized(Vector2 Size) : WindowEvent;

    public sealed record CloseRequested : WindowEvent;
}
