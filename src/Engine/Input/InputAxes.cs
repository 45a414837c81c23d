namespace Ridgeline.Engine.Input;

/// <summary>The named axes of a desktop's keyboard and mouse, as the developers' tools read them.</summary>
public static class InputAxes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string MouseScrollWheel = "Mouse ScrollWheel";

    /// <summary>An axis per pixel of pointer travel, and per notch of the wheel.</summary>
    public const float MouseScale = 0.1f;

    extension(InputState input)
    {
        /// <summary>From −1 to 1 for the keys; for the mouse, its travel in this frame. An unknown name throws.</summary>
        public float Axis(string name) => name switch
        {
            Horizontal => input.Keys(Key.D, Key.Right) - input.Keys(Key.A, Key.Left),
            Vertical => input.Keys(Key.W, Key.Up) - input.Keys(Key.S, Key.Down),
            MouseX => input.PointerDelta.X * MouseScale,
            MouseY => input.PointerDelta.Y * MouseScale,
            MouseScrollWheel => input.Wheel * MouseScale,
            _ => throw new ArgumentException($"There is no input axis '{name}'.", nameof(name)),
        };

        private float Keys(Key key, Key other) => input.IsHeld(key) || input.IsHeld(other) ? 1f : 0f;
    }
}
