/*
 * Drives a GameSession by hand and reads the outcome from a Probe placed in the same world. The
 * Frame helper delivers window events first and then runs one frame, so a test's sequence of Frame
 * calls is its timeline. Card stands in for a suspension and counts how often it is resumed.
 */
using Ridgeline.Desktop.Session;

namespace Ridgeline.Desktop.Tests.Session;

public sealed class GameSessionTests : WorldTest
{
    private readonly GameSession session;
    private readonly Probe probe;

    public GameSessionTests() => (session, probe) = (new(Host.World), Probe.Place());

    [Scenario]
    public void TheLeftButtonDragsFingerZeroAndLosingFocusCancelsIt()
    {
        Frame(MoveTo(10, 20));
        Frame(Left(down: true));
        Frame(MoveTo(15, 20));
        Frame(new WindowEvent.FocusChanged(false));
        // The touch was already cancelled, so this late release must add no further touch.
        Frame(new WindowEvent.FocusChanged(true), Left(down: false));

        Assert.Equal(
            [(0, TouchPhase.Began, 10f), (0, TouchPhase.Moved, 15f), (0, TouchPhase.Canceled, 15f)],
            probe.Touches.Select(touch => (touch.FingerId, touch.Phase, touch.Position.X)));
        Assert.Equal(["pause", "resume"], probe.Steps);
        Assert.False(InputState.Current.IsHeld(Key.MouseLeft));
    }

    /// <summary>
    /// The frame in which Suspend is called still reaches the probe, so its count stays at 1 while
    /// drawing goes on to 3. Focus lost and regained meanwhile adds no second pause or resume.
    /// </summary>
    [Scenario]
    public void ASuspensionStopsTheGameFromTheEndOfTheFrameAndKeepsItsClosingClick()
    {
        Card card = new();
        int drawn = 0;
        session.Drawing += () => drawn++;
        session.Suspend(card);
        Frame();
        float time = Clock.RealTime;

        Frame(new WindowEvent.FocusChanged(false), new WindowEvent.FocusChanged(true));
        Assert.Contains(card, Host.World.Service<RenderScene>().Overlays);
        Frame(MoveTo(40, 50), Left(down: true));
        Assert.Equal((1, time, 3, 1), (probe.Frames, Clock.RealTime, drawn, card.Resumptions));

        Frame(Left(down: false));
        Assert.Empty(probe.Touches);
        Assert.Equal(["pause", "resume"], probe.Steps);
        Assert.DoesNotContain(card, Host.World.Service<RenderScene>().Overlays);

        // The pointer moved to (40, 50) while the card was up; the press lands there, so the
        // session kept track of it.
        Frame(Left(down: true));
        Assert.Equal(new(40, 50), probe.Touches.Single().Position);
    }

    private static WindowEvent.PointerMoved MoveTo(float x, float y) => new(new(x, y), Vector2.Zero);

    private static WindowEvent.KeyChanged Left(bool down) => new(Key.MouseLeft, down);

    private void Frame(params WindowEvent[] events)
    {
        Array.ForEach(events, session.Handle);
        session.RunFrame(0.02f);
    }

    private sealed class Card : ISuspension
    {
        public int Order => 0;
        public bool IsOver { get; private set; }
        public int Resumptions { get; private set; }

        /// <summary>
        /// Once a key or button change ends the card it stays over; moves and focus changes leave
        /// it up.
        /// </summary>
        public void Handle(WindowEvent happened) => IsOver |= happened is WindowEvent.KeyChanged;

        public void Resumed() => Resumptions++;

        public void Step(float realSeconds)
        {
        }

        public void Draw(OverlayList list)
        {
        }
    }
}
