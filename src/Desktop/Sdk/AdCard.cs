using Ridgeline.Desktop.Session;

namespace Ridgeline.Desktop.Sdk;

/// <summary>What shows in place of a rewarded advertisement: a countdown that the Skip button or Esc cuts short.</summary>
/// <param name="closed">Told whether the card was watched to its end.</param>
public sealed class AdCard(float seconds, Action<bool> closed) : ISuspension
{
    private AdCardPicture? picture;
    private Vector2? pointer = InputState.Current.Pointer;
    private float secondsShown;
    private bool isSkipHeld;
    private bool isSkipped;

    public int Order => int.MaxValue;
    public bool IsOver => isSkipped || secondsShown >= seconds;

    /// <summary>The middle of the Skip button, in pixels from the bottom left.</summary>
    public static Vector2 SkipPosition => AdCardPicture.ToScreen(AdCardPicture.SkipButton.Centre);

    private bool IsOnSkip => pointer is { } position && AdCardPicture.SkipButton.Contains(AdCardPicture.FromScreen(position));

    public void Handle(WindowEvent happened)
    {
        switch (happened)
        {
            case WindowEvent.PointerMoved moved:
                pointer = moved.Position;
                break;
            case WindowEvent.PointerLeft:
                pointer = null;
                break;
            case WindowEvent.KeyChanged { Key: Key.MouseLeft } button:
                Press(button.Down);
                break;
            case WindowEvent.KeyChanged { Key: Key.Escape, Down: true }:
                isSkipped = true;
                break;
            case WindowEvent.Touched { Phase: TouchPhase.Began or TouchPhase.Ended } touch:
                pointer = touch.Position;
                Press(touch.Phase == TouchPhase.Began);
                break;
        }
    }

    public void Step(float realSeconds) => secondsShown += realSeconds;

    public void Resumed() => closed(!isSkipped);

    public void Draw(OverlayList list) => (picture ??= new(seconds)).Draw(list, secondsShown, IsOnSkip, isSkipHeld);

    private void Press(bool down)
    {
        isSkipped |= !down && isSkipHeld && IsOnSkip;
        isSkipHeld = down && IsOnSkip;
    }
}
