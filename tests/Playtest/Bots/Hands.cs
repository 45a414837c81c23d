using Ridgeline.Desktop.Session;

namespace Ridgeline.Playtest.Bots;

/// <summary>Mouse and keyboard, used no faster than a person could. Nothing else of a bot acts on the game.</summary>
public sealed class Hands(Playthrough run)
{
    public const float ReactionSeconds = 0.3f;

    private const float PixelsPerSecond = 1800f;
    private const float TapSeconds = 0.06f;

    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 Pointer { get; private set; }

    private float Reach => PixelsPerSecond * run.Host.FrameSeconds;

    public void React() => run.Wait(ReactionSeconds);

    /// <summary>Moves the mouse for one frame, by as much of this as a hand can in that time.</summary>
    public void Move(Vector2 delta)
    {
        if (delta.Length() > Reach)
            delta = delta.Unit * Reach;
        if (!run.Session.CapturesPointer)
            Pointer += delta;
        run.Session.Handle(new WindowEvent.PointerMoved(Pointer, delta));
        run.Step();
    }

    /// <summary>Gives up when the game captures the pointer on the way.</summary>
    public void PointAt(Vector2 position)
    {
        do
            Move(position - Pointer);
        while (Vector2.Distance(position, Pointer) > 0.5f && !run.Session.CapturesPointer);
    }

    public void Press(Key key) => run.Session.Handle(new WindowEvent.KeyChanged(key, Down: true));

    public void Release(Key key) => run.Session.Handle(new WindowEvent.KeyChanged(key, Down: false));

    public void Tap(Key key)
    {
        Press(key);
        run.Wait(TapSeconds);
        Release(key);
        run.Step();
    }

    /// <summary>Positive away from the user.</summary>
    public void TurnWheel(int notches)
    {
        for (int turned = 0; turned < Math.Abs(notches); turned++)
        {
            run.Session.Handle(new WindowEvent.WheelTurned(Math.Sign(notches)));
            run.Wait(TapSeconds);
        }
    }
}
