namespace Ridgeline.Engine.Input;

/// <summary>Controls drawn over the game that take the presses and the wheel within them, so that nothing beneath hears of them.</summary>
public interface IPanel
{
    /// <summary>Whether the panel shows a control at that point of the screen, counted from the bottom left.</summary>
    bool Covers(Vector2 screenPoint);
}
