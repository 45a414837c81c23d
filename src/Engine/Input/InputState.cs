namespace Ridgeline.Engine.Input;

/// <summary>The host reports input here between frames; the game reads it, unchanging, during the next frame.</summary>
public sealed class InputState : WorldService
{
    private readonly List<Finger> fingers = [];
    private readonly List<Touch> touches = [];
    private readonly List<Touch> panelTouches = [];
    private readonly List<IPanel> panels = [];
    private readonly HashSet<Key> held = [];
    private Changes reported = new();
    private Changes shown = new();

    public static InputState Current => World.Current.Service<InputState>();

    /// <summary>The game's fingers: those that went down on a panel are the panel's alone.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The fingers that went down on a panel, which only the panels see.</summary>
    public IReadOnlyList<Touch> PanelTouches => panelTouches;

    /// <summary>Where the mouse points, in pixels from the bottom left; null while it is captured or outside the window.</summary>
    public Vector2? Pointer { get; set; }

    public Vector2 PointerDelta => shown.PointerDelta;

    /// <summary>Notches turned in this frame, positive away from the user.</summary>
    public float Wheel => shown.Wheel;

    /// <summary>Notches turned in this frame with the pointer over a panel, which the game does not see.</summary>
    public float PanelWheel => shown.PanelWheel;

    public string TypedText => shown.Text;

    /// <summary>
    /// True in a frame after the player pressed a key or a mouse button or touched the screen, also where the host's own controls
    /// took the press. Moving the mouse or turning the wheel is no act.
    /// </summary>
    public bool HasActed => shown.HasActed;

    /// <summary>The first finger that is not merely steering.</summary>
    public Touch? FirstPointingTouch =>
        touches.FindIndex(static touch => !touch.BypassesWidgets) is >= 0 and var index ? touches[index] : null;

    /// <summary>The text after this frame's typing at its end.</summary>
    public string Edit(string text) => (WentDown(Key.Backspace) && text.Length > 0 ? text[..^1] : text) + TypedText;

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WentDown(Key key) => shown.Pressed.Contains(key);

    public bool WentUp(Key key) => shown.Released.Contains(key);

    /// <summary>From then on, a finger that goes down where the panel covers, and the wheel turned over it, are the panel's.</summary>
    public void AddPanel(IPanel panel) => panels.Add(panel);

    /// <summary>Contacts of one finger are shown one after another, so that no quick tap is lost.</summary>
    /// <param name="bypassesPanels">For a press that a key makes on one of the game's own buttons, whatever a panel shows over it.</param>
    public void FingerDown(int id, Vector2 position, bool bypassesWidgets = false, bool bypassesPanels = false)
    {
        // A finger that only steers is put down by the host, not by the player.
        reported.HasActed |= !bypassesWidgets;
        FingerUp(id, canceled: true);
        fingers.Add(new(id, position, bypassesWidgets, isOnPanel: !bypassesWidgets && !bypassesPanels && IsOnPanel(position)));
    }

    /// <summary>The delta is the change of position unless it is given.</summary>
    public void FingerMoved(int id, Vector2 position, Vector2? delta = null)
    {
        if (FindDown(id) is not { } finger)
            return;
        finger.Travel += delta ?? position - finger.Position;
        finger.Position = position;
    }

    public void FingerUp(int id, bool canceled = false) => FindDown(id)?.Ending = canceled ? TouchPhase.Canceled : TouchPhase.Ended;

    public void KeyChanged(Key key, bool down)
    {
        reported.HasActed |= down;
        if (down ? held.Add(key) : held.Remove(key))
            (down ? reported.Pressed : reported.Released).Add(key);
    }

    /// <summary>For a press that the host's own controls take before the game hears of it.</summary>
    public void Acted() => reported.HasActed = true;

    public void PointerMoved(Vector2 delta) => reported.PointerDelta += delta;

    public void WheelTurned(float notches)
    {
        if (Pointer is { } pointer && IsOnPanel(pointer))
            reported.PanelWheel += notches;
        else
            reported.Wheel += notches;
    }

    public void Typed(string text) => reported.Text += text;

    internal void BeginFrame()
    {
        (shown, reported) = (reported, shown);
        reported.Clear();

        touches.Clear();
        panelTouches.Clear();
        for (int index = 0; index < fingers.Count; index++)
        {
            if (IsShown(fingers[index].Id, touches) || IsShown(fingers[index].Id, panelTouches))
                continue;
            List<Touch> shownIn = fingers[index].IsOnPanel ? panelTouches : touches;
            shownIn.Add(fingers[index].NextFrame());
            if (shownIn[^1].IsLifted)
                fingers.RemoveAt(index--);
        }
    }

    private static bool IsShown(int id, List<Touch> shownIn)
    {
        foreach (Touch touch in shownIn)
        {
            if (touch.FingerId == id)
                return true;
        }

        return false;
    }

    private bool IsOnPanel(Vector2 position)
    {
        foreach (IPanel panel in panels)
        {
            if (panel.Covers(position))
                return true;
        }

        return false;
    }

    private Finger? FindDown(int id)
    {
        foreach (Finger finger in fingers)
        {
            if (finger.Id == id && finger.Ending is null)
                return finger;
        }

        return null;
    }

    private sealed class Changes
    {
        public readonly HashSet<Key> Pressed = [];
        public readonly HashSet<Key> Released = [];
        public Vector2 PointerDelta;
        public float Wheel;
        public float PanelWheel;
        public string Text = "";
        public bool HasActed;

        public void Clear()
        {
            Pressed.Clear();
            Released.Clear();
            (PointerDelta, Wheel, PanelWheel, Text, HasActed) = (Vector2.Zero, 0f, 0f, "", false);
        }
    }
}
