namespace Ridgeline.Desktop.Session;

/// <summary>Turns mouse, keyboard and touch screen into the touches and keys that the game reads.</summary>
public sealed class InputAdapter(InputState input)
{
    private const int MouseFinger = 0;

    /// <summary>Presses a button on behalf of a key. No touch screen has so many fingers.</summary>
    private const int KeyFinger = int.MaxValue;

    private readonly HashSet<int> fingersDown = [];
    private readonly HashSet<Key> keysDown = [];
    private readonly BattleControls battle = new(input);
    private Vector2 pointer;

    /// <summary>While the player uses a touch screen, no finger is parked on it for the mouse.</summary>
    private bool usesTouchScreen;

    /// <summary>Multiplies the mouse's movement.</summary>
    public float Sensitivity { get; set; } = 1f;

    /// <summary>While set, the window hides the pointer and holds it in place.</summary>
    public bool CapturesPointer => battle.IsCapturing;

    public void Handle(WindowEvent happened)
    {
        if (happened is WindowEvent.Touched or WindowEvent.PointerMoved or WindowEvent.KeyChanged)
            usesTouchScreen = happened is WindowEvent.Touched;
        if (usesTouchScreen)
            battle.Release();
        if (happened is WindowEvent.KeyChanged { Down: true } or WindowEvent.Touched { Phase: TouchPhase.Began })
            input.Acted();
        if (battle.TryHandle(happened))
            return;
        switch (happened)
        {
            case WindowEvent.PointerMoved moved:
                MovePointer(moved);
                break;
            case WindowEvent.PointerLeft:
                input.Pointer = null;
                break;
            case WindowEvent.KeyChanged changed:
                ChangeKey(changed.Key, changed.Down);
                break;
            case WindowEvent.WheelTurned turned:
                input.WheelTurned(turned.Notches);
                break;
            case WindowEvent.TextTyped typed:
                input.Typed(typed.Text);
                break;
            case WindowEvent.Touched touched:
                Touch(touched.FingerId, touched.Phase, touched.Position);
                break;
        }
    }

    public void BeginFrame() => battle.BeginFrame();

    /// <summary>A battle does not go on behind another window.</summary>
    public void EndFrame(bool hasFocus)
    {
        if (!hasFocus)
            BattleControls.Pause();
        bool wasCapturing = CapturesPointer;
        battle.EndFrame(mayCapture: hasFocus && !usesTouchScreen);
        if (CapturesPointer == wasCapturing)
            return;
        ReleaseFingersAndKeys();
        input.Pointer = CapturesPointer ? null : pointer;
    }

    /// <summary>Follows the pointer while the game takes no input, so that the next click lands where the player sees it.</summary>
    public void Overhear(WindowEvent happened)
    {
        if (happened is WindowEvent.PointerMoved moved)
            input.Pointer = pointer = moved.Position;
    }

    /// <summary>Lets go of every finger and key, without a click: their own releases will not reach the game.</summary>
    public void ReleaseAll()
    {
        battle.Release();
        ReleaseFingersAndKeys();
    }

    private void ReleaseFingersAndKeys()
    {
        foreach (int finger in fingersDown)
            input.FingerUp(finger, canceled: true);
        foreach (Key key in keysDown)
            input.KeyChanged(key, down: false);
        fingersDown.Clear();
        keysDown.Clear();
    }

    private void MovePointer(WindowEvent.PointerMoved moved)
    {
        pointer = moved.Position;
        input.Pointer = CapturesPointer ? null : pointer;
        input.PointerMoved(moved.Delta * Sensitivity);
        battle.Aim(moved.Delta * Sensitivity);
        if (keysDown.Contains(Key.MouseLeft))
            Touch(MouseFinger, TouchPhase.Moved, pointer);
    }

    private void ChangeKey(Key key, bool down)
    {
        if (!(down ? keysDown.Add(key) : keysDown.Remove(key)))
            return;
        input.KeyChanged(key, down);
        if (key == Key.MouseLeft)
            Touch(MouseFinger, down ? TouchPhase.Began : TouchPhase.Ended, pointer);
        else if (key == Key.Escape && down && (BattleControls.FindPauseToggle() ?? EscapeKey.FindButton()) is { } button)
            Tap(button.ScreenBounds.Centre);
    }

    /// <summary>The key's own button is pressed, whatever a panel shows over it.</summary>
    private void Tap(Vector2 position)
    {
        input.FingerDown(KeyFinger, position, bypassesPanels: true);
        input.FingerUp(KeyFinger);
    }

    private void Touch(int finger, TouchPhase phase, Vector2 position)
    {
        if (phase == TouchPhase.Began)
        {
            fingersDown.Add(finger);
            input.FingerDown(finger, position);
            return;
        }

        input.FingerMoved(finger, position);
        if (phase is TouchPhase.Ended or TouchPhase.Canceled && fingersDown.Remove(finger))
            input.FingerUp(finger, phase == TouchPhase.Canceled);
    }
}
