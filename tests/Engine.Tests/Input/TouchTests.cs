/*
 * Checks how raw finger, pointer and wheel events become the state that a frame sees. Events are
 * fed to the current InputState between frames, and each Host.Step publishes the next Touches,
 * PanelTouches and wheel values.
 */
namespace Ridgeline.Engine.Tests.Input;

public sealed class TouchTests : EngineTest
{
    [Fact]
    public void TapsShorterThanAFrameEachGetAWholeFrameOfBegan()
    {
        InputState input = InputState.Current;
        for (int tap = 0; tap < 2; tap++)
        {
            input.FingerDown(0, new(tap, 0));
            input.FingerMoved(0, new(tap, 5));
            input.FingerUp(0);
        }

        List<(TouchPhase, Vector2)> seen = [];
        // Both taps are already queued before the first frame. Four frames play them out as Began,
        // Ended, Began, Ended, and the fifth must add nothing.
        for (int frame = 0; frame < 5; frame++)
        {
            Host.Step();
            seen.AddRange(input.Touches.Select(touch => (touch.Phase, touch.Position)));
        }

        Assert.Equal(
            [(TouchPhase.Began, new(0, 0)), (TouchPhase.Ended, new(0, 5)), (TouchPhase.Began, new(1, 0)), (TouchPhase.Ended, new(1, 5))],
            seen);
    }

    [Fact]
    public void AFingerStaysWithWhatItWentDownOnAndTheWheelGoesToWhatThePointerIsOver()
    {
        InputState input = InputState.Current;
        input.AddPanel(new LeftStrip());
        input.FingerDown(0, new(50, 0));
        input.FingerDown(1, new(300, 0));
        // It lands on the strip like finger 0, yet must be listed with the ordinary touches.
        input.FingerDown(2, new(50, 0), bypassesPanels: true);
        input.FingerDown(3, new(50, 0), bypassesWidgets: true);
        input.Pointer = new(50, 0);
        input.WheelTurned(1f);
        Host.Step();
        (float, float) firstWheel = (input.Wheel, input.PanelWheel);
        // Fingers 0 and 1 swap sides after landing, which must not change their owners; the wheel
        // does follow the pointer across.
        input.FingerMoved(0, new(300, 0));
        input.FingerMoved(1, new(50, 0));
        input.Pointer = new(300, 0);
        input.WheelTurned(-2f);
        Host.Step();

        Assert.Equal([0], input.PanelTouches.Select(touch => touch.FingerId));
        Assert.Equal([1, 2, 3], input.Touches.Select(touch => touch.FingerId));
        Assert.Equal([(0f, 1f), (-2f, 0f)], [firstWheel, (input.Wheel, input.PanelWheel)]);
    }

    private sealed class LeftStrip : IPanel
    {
        public bool Covers(Vector2 screenPoint) => screenPoint.X < 100f;
    }
}
