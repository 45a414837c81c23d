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
        for (int frame = 0; frame < 5; frame++)
        {
            Host.Step();
            seen.AddRange(input.Touches.Select(touch => (touch.Phase, touch.Position)));
        }

        Assert.Equal(
            [(TouchPhase.Began, new(0, 0)), (TouchPhase.Ended, new(0, 5)), (TouchPhase.Began, new(1, 0)), (TouchPhase.Ended, new(1, 5))],
            seen);
    }
}
