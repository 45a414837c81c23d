namespace Ridgeline.Engine.Input;

/// <summary>One contact with the screen, from going down until its end has been shown for a frame.</summary>
internal sealed class Finger(int id, Vector2 position, bool bypassesWidgets, bool isOnPanel)
{
    private readonly Vector2 start = position;
    private bool hasBegun;

    public int Id => id;

    /// <summary>Went down on a panel, whose finger it stays until it is lifted.</summary>
    public bool IsOnPanel => isOnPanel;

    public Vector2 Position { get; set; } = position;

    /// <summary>Movement that no frame has shown yet.</summary>
    public Vector2 Travel { get; set; }

    /// <summary>How the contact ended, once it has.</summary>
    public TouchPhase? Ending { get; set; }

    /// <summary>The first frame is always a plain <c>Began</c>; movement and the end wait for the next.</summary>
    public Touch NextFrame()
    {
        Vector2 delta = hasBegun ? Travel : Vector2.Zero;
        TouchPhase phase = !hasBegun ? TouchPhase.Began : Ending ?? (delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
        Vector2 shown = hasBegun ? Position : start;
        Travel -= delta;
        hasBegun = true;
        return new(id, phase, shown, delta, Clock.RealDelta) { BypassesWidgets = bypassesWidgets };
    }
}
