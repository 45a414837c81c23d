using Ridgeline.Engine.Drawing;

namespace Ridgeline.Engine.Immediate;

// A control is known from one frame to the next only by its place: the one under the last press has the finger and the keyboard.
// The controls of a frame stay in place until the next frame's tools describe theirs, so the host's input, which arrives between
// frames, meets the controls that the player sees.
public sealed partial class Gui
{
    private const float FieldWidth = 160f;

    private Vector2? pressedAt;
    private Touch? finger;

    /// <summary>Whether a control lies at that point of the screen, counted from the bottom left.</summary>
    /// <remarks>A finger that goes down there, and the wheel turned there, are the tools' alone.</remarks>
    public bool Covers(Vector2 screenPoint) => drawn.Exists(each => each.Fill.A > 0f && PointerWithin(each.Area, screenPoint));

    public void Label(string text) => Label(Place(Measure(text)), text);

    public void Label(Rect area, string text) => Add(area, Colour.Clear, text);

    /// <summary>A backdrop for other controls, with a text along its top.</summary>
    public void Box(Rect area, string text)
    {
        Add(area, Well with { A = 0.6f }, "");
        Add(area with { Height = Measure(text).Y }, Colour.Clear, text, Align.Centre);
    }

    public bool Button(string text, Vector2? size = null) => Button(Place(size ?? Measure(text)), text);

    public bool Button(Rect area, string text)
    {
        Add(area, PointerWithin(area, InputState.Current.Pointer) ? Face.Shaded(1.3f) : Face, text, Align.Centre);
        return finger is { Phase: TouchPhase.Ended } lifted && WasPressed(area) && PointerWithin(area, lifted.Position);
    }

    public string TextField(Rect area, string text)
    {
        bool isFocused = WasPressed(area);
        if (isFocused)
            text = InputState.Current.Edit(text);
        Add(area, Well, isFocused ? text + "|" : text);
        return text;
    }

    public float Slider(float value, float min, float max, float width = FieldWidth)
    {
        Rect area = Place(Measure("") with { X = width });
        if (finger is { } held && WasPressed(area))
            value = Scalar.Mix(min, max, (held.Position.X - area.X) / area.Width);
        Add(area, Well, "");
        Add(area with { Width = area.Width * Scalar.Fraction(min, max, value) }, Accent, "");
        return value;
    }

    private bool WasPressed(Rect area) => PointerWithin(area, pressedAt);

    private bool PointerWithin(Rect area, Vector2? screenPoint) =>
        screenPoint is { } point && (clip?.Intersect(area) ?? area).Contains(point with { Y = Screen.Size.Y - point.Y });

    /// <summary>A press that begins in the game, off every control, takes the keyboard from the control that had it.</summary>
    private void FollowFinger()
    {
        InputState input = InputState.Current;
        finger = input.PanelTouches.Count > 0 ? input.PanelTouches[0] : null;
        if (finger is { Phase: TouchPhase.Began } began)
            pressedAt = began.Position;
        else if (input.FirstPointingTouch is { Phase: TouchPhase.Began })
            pressedAt = null;
    }
}
