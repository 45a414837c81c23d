/*
 * Checks when frame tasks resume, and what stops them. The tests start iterators on one Idle
 * component, move time with Host.Step or Host.Run, and compare the names gathered in the shared
 * list "ended", whose order is the order in which steps ran. The helper After wraps a single wait
 * in a task that adds its name once the wait is over. The remaining tests write their own
 * iterators to look at the first step, at nesting and at faults.
 */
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
        // No wait may end inside the call that starts it, not even one of zero seconds.
        Assert.Empty(ended);

        Host.Run(1f);
        // The zero-second scaled wait is missing: it needs game time to advance, and the scale is
        // still 0.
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

        // Disabling the component lets "first" end at 0.1 s. Deactivating the object at 0.5 s ends
        // "second" for good, as reactivating it and running past its full second adds no name.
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
            // Runs while StartTask is still on its first step. That step goes on to its yield, but
            // the task is not resumed afterwards.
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
        // The task returned by the inner call serves as the wait of the outer one.
        After(After(Wait.Seconds(0.2f), "inner"), "outer");

        Host.Run(0.3f);

        Assert.Equal(["inner", "outer"], ended);
    }

    /// <summary>Guarded steps run through others as a task runs them, and a fault at any depth ends them all.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StepsRunThroughOthersLoseNoFrameAtEitherEnd(bool guarded)
    {
        IEnumerator<Wait> Nested()
        {
            ended.Add($"nested at {Clock.Frame}");
            yield return Wait.Frame;
            ended.Add($"nested ends at {Clock.Frame}");
        }

        IEnumerator<Wait> Failing()
        {
            yield return Wait.For(Nested());
            throw new InvalidOperationException("failed");
        }

        IEnumerator<Wait> Steps()
        {
            ended.Add($"begins at {Clock.Frame}");
            yield return Wait.For(Failing());
            ended.Add("after the fault");
        }

        int frame = Clock.Frame;
        List<Exception> faults = [];
        host.StartTask(guarded ? Wait.Guarded(Steps(), faults.Add) : Steps());
        Host.Step(3);

        // Entering two levels of nesting costs no frame, so the only frame spent is the one Nested
        // waits for. "after the fault" is missing because the fault ends the outer steps as well,
        // guarded or not.
        Assert.Equal([$"begins at {frame}", $"nested at {frame}", $"nested ends at {frame + 1}"], ended);
        // A guard hands the fault to its callback once. Without a guard the callback hears nothing
        // and the fault is logged as a problem.
        Assert.Equal(guarded ? ["failed"] : [], faults.Select(fault => fault.Message));
        if (!guarded)
            Assert.Contains(Host.TakeProblems(), problem => problem.Message.EndsWith("failed", StringComparison.Ordinal));
    }

    /// <summary>
    /// The iterator reaches its yield inside StartTask, so the wait begins at the call and not a
    /// frame later.
    /// </summary>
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
