namespace Ridgeline.Engine.Tests.Rendering;

public sealed class ScreenSettlingTests : EngineTest
{
    /// <summary>
    /// At 30 frames a second: a size held from the start, then one that is dragged on through another within a quarter of a second,
    /// settles once, half a second after the last change, to within a frame.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0.5f, 2.25f })]
    [InlineData(false, new[] { 2.25f })]
    public void TheScreenSettlesOnceForEachChangeHalfASecondAfterTheLast(bool countsFirstSize, float[] settledAt)
    {
        Host.FrameSeconds = 1f / 30f;
        ScreenSettling settling = new(countsFirstSize);
        List<float> settled = [];
        Dictionary<int, Vector2> sizes = new() { [45] = new(1600, 900), [52] = new(1700, 950) };
        for (int frame = 0; frame < 120; frame++)
        {
            if (sizes.TryGetValue(frame, out Vector2 size))
                Screen.Size = size;
            if (settling.HasJustSettled())
                settled.Add(frame / 30f);
            Host.Step();
        }

        Assert.Equal(settledAt, settled, (expected, actual) => MathF.Abs(expected - actual) < 0.04f);
    }
}
