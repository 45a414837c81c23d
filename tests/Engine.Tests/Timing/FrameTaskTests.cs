namespace Ridgeline.Engine.Tests.Timing;

public sealed class FrameTaskTests : EngineTest
{
    private readonly Idle host;
    private readonly List<string> ended = [];

    public FrameTaskTests() => host = new SceneObject("host").Add<Idle>();

    [Fact]
    public void OnlyScaledWaitsStandStillAtTimeScaleZero()
    {
        Clock.Scale = 0f;
        After(Wait.Seconds(0f), "scaled");
        After(Wait.RealSeconds(0.5f), "real");
        After(Wait.Frame, "frame");
        After(Wait.Until(() => Clock.Frame > 5), "predicate");
        Assert.Empty(ended);

        Host.Run(1f);
        Assert.Equal(["frame", "predicate", "real"], ended);

        Clock.Scale = 1f;
        Host.Step();
        Assert.Equal("scaled", ended[^1]);
    }

    [Fact]
    public void ATaskOutlivesDisablingButNotDeactivation()
    {
        After(Wait.Seconds(0.1f), "first");
        FrameTask second = After(Wait.Seconds(1f), "second");

        host.Enabled = false;
        Host.Run(0.5f);
        host.SceneObject.SetActive(false);
        host.SceneObject.SetActive(true);
        Host.Run(1f);

        Assert.Equal(["first"], ended);
        Assert.True(second.IsDone);
    }

    [Fact]
    public void TheFirstStepRunsInsideTheCallAndFinishesEvenIfItStopsItsTask()
    {
        IEnumerator<Wait> Steps()
        {
            host.StopAllTasks();
            ended.Add("first step");
            yield return Wait.Frame;
            ended.Add("second step");
        }

        host.StartTask(Steps());
        Assert.Equal(["first step"], ended);
        Host.Step(3);
        Assert.Single(ended);
    }

    [Fact]
    public void ATaskCanWaitForAnother()
    {
        After(After(Wait.Seconds(0.2f), "inner"), "outer");

        Host.Run(0.3f);

        Assert.Equal(["inner", "outer"], ended);
    }

    private FrameTask After(Wait wait, string name)
    {
        IEnumerator<Wait> Steps()
        {
            yield return wait;
            ended.Add(name);
        }

        return host.StartTask(Steps());
    }

    private sealed class Idle : Component;
}
