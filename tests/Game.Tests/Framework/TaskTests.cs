/*
 * Checks the ways to run code later: delayed calls, the main-thread dispatcher, the background
 * worker and a repeating attack script. The tests queue actions that leave a word in Heard,
 * advance the game with Host.Step or Host.Run, and then compare. ExpectHeard looks only at what
 * was heard since the previous check, so the order of steps and checks matters. Where frame
 * numbers are expected, they follow from the FrameSeconds set at the start of the test.
 */
using System.Collections;
using Kx.Util;
using DelayedCalls = kalvo.Game;

namespace Ridgeline.Tests.Framework;

public sealed class TaskTests : FrameworkTest
{
    [Scenario]
    public void DelayedCallsOutliveTheSceneAndOnlyRealTimeOnesFireInAPause()
    {
        Clock.Scale = 0f;
        DelayedCalls.DelayedCall(Note("scaled"), 0f);
        DelayedCalls.DelayedCall_Realtime(Note("real"), 1f);
        DelayedCalls.CancelCall(DelayedCalls.DelayedCall_Realtime(Note("cancelled"), 1f));
        // A call with no action must still give back something that can be cancelled without an
        // exception.
        DelayedCalls.CancelCall(DelayedCalls.DelayedCall(null, 1f));

        ChangeScene();
        // Two seconds pass with the scale at zero, so the real-time call fires while the scaled
        // one waits, even though its delay is zero.
        Host.Run(2f);
        ExpectHeard("real");

        Clock.Scale = 1f;
        Host.Step();
        ExpectHeard("scaled");
    }

    [Scenario]
    public void FrameCallsCountFrameEnds()
    {
        // Zero frames runs the action at once, before any step. One runs it in the first step and
        // three in the third, which leaves the second step silent.
        foreach (int frames in (int[])[0, 1, 3])
            DelayedCalls.DelayedFrameCall(Note($"{frames}"), frames);

        ExpectHeard("0");
        Host.Step();
        ExpectHeard("1");
        Host.Step();
        ExpectHeard();
        Host.Step();
        ExpectHeard("3");
    }

    [Scenario]
    public void TheDispatcherRunsDueActionsInTheOrderQueuedAndNestedOnesAFrameLater()
    {
        MainThreadTasks dispatcher = MainThreadTasks.Instance;
        Action twice = Note("twice");
        dispatcher.QueueOnMainThread(Note("later"), 0.2f);
        dispatcher.QueueOnMainThread(twice, 0.1f);
        dispatcher.QueueOnMainThread(twice, 0.1f);
        // The same action is queued twice and removed once, so exactly one "twice" remains to be
        // heard.
        dispatcher.RemoveQueueOnMainThread(twice);
        dispatcher.QueueOnMainThread(() => dispatcher.QueueOnMainThread(Note("nested")));

        // One frame of 0.25 s makes both delays due together. "later" still comes first although
        // its 0.2 s is the longer delay, because queue order decides.
        Host.FrameSeconds = 0.25f;
        Host.Step();
        ExpectHeard("later", "twice");
        Host.Step();
        ExpectHeard("nested");
    }

    [Scenario]
    public void TheDispatchersTasksWaitForFramesSecondsAndOneAnother()
    {
        Host.FrameSeconds = 0.25f;
        MainThreadTasks.Instance.addFrameTask(Steps());

        // Starting in frame 1, null waits one frame (2), the integer 3 waits three frames (5),
        // 0.5f takes two frames of 0.25 s (7), the empty task one (8), 0.5 two (10) and 0.25m one
        // (11).
        Host.Step(13);

        ExpectHeard("1", "2", "5", "7", "8", "10", "11");

        // Any real number is seconds, whatever its type.
        IEnumerator Steps()
        {
            Heard.Add($"{Clock.Frame}");
            foreach (Func<object?> wait in (Func<object?>[])[() => null, () => 3, () => 0.5f, StartEmptyTask, () => 0.5, () => 0.25m])
            {
                yield return wait();
                Heard.Add($"{Clock.Frame}");
            }
        }

        static object StartEmptyTask() => MainThreadTasks.Instance.addFrameTask(Array.Empty<object>().GetEnumerator());
    }

    [Scenario]
    public void AnUnknownYieldIsReported()
    {
        MainThreadTasks.Instance.addFrameTask(new[] { "text" }.GetEnumerator());

        Host.Step(2);

        ExpectProblem("yield type: String");
    }

    [Scenario]
    public void TheWorkerRefusesJobsWhileBusyAndSurvivesAFailure()
    {
        MainThreadTasks dispatcher = MainThreadTasks.Instance;
        using Barrier meeting = new(2);
        // The first meeting proves that the job is running, and the job then blocks until the
        // second. In between the worker is certainly busy, so the refusal does not depend on
        // thread timing.
        AsyncTask.Instance.RunAsync(() =>
        {
            meeting.SignalAndWait();
            meeting.SignalAndWait();
            throw new InvalidOperationException();
        });
        meeting.SignalAndWait();
        Assert.False(AsyncTask.Instance.RunAsync(Note("refused")));
        meeting.SignalAndWait();
        Host.Step();

        Assert.True(AsyncTask.Instance.RunAsync(() => dispatcher.QueueOnMainThread(Note("result"))));
        Host.Step();
        ExpectHeard("result");

        AsyncTask.Instance.Quit();
        Host.Step();
        Assert.False(AsyncTask.Instance.RunAsync(Note("after the end")));
    }

    [Scenario]
    public void AContinuousAttackCallsAtOnceAndThenAtItsIntervalUntilItIsSpent()
    {
        Host.FrameSeconds = 0.5f;
        SceneObject attack = new("Attack");
        attack.Add<ContinuousAttackScript>().SetData(3, 1f, isApplyTimeScale: false, () => Heard.Add($"{Clock.Frame}"));

        // At half a second a frame, the interval of 1 s spans two frames, hence 1, 3 and 5. The
        // sixth step shows that no fourth call comes and that the object is gone.
        Host.Step(6);

        ExpectHeard("1", "3", "5");
        Assert.False(attack.IsAlive());
    }
}
