/*
 * Steps a stack of iterators as one task. Begin takes the first step at once, and ResumeIfDue
 * takes a later one when the wait last yielded is done. The task ends when the stack runs empty,
 * on Stop, or on an exception, which is logged and goes no further.
 */
namespace Ridgeline.Engine.Timing;

/// <summary>An iterator that a component steps across frames. Another task can wait for it by yielding it.</summary>
public sealed class FrameTask : Wait
{
    private readonly Stack<IEnumerator<Wait>> stack = new();
    private Wait waiting = Frame;
    private int waitingSinceFrame;
    private bool isDone;

    internal FrameTask(IEnumerator<Wait> steps) => stack.Push(steps);

    public override bool IsDone => isDone;

    internal bool WaitsForEndOfFrame => waiting == EndOfFrame;

    /// <summary>A step that is running finishes. Harmless on a finished task.</summary>
    public void Stop() => isDone = true;

    internal void Begin() => Guarded(static task => task.TakeStep());

    internal void ResumeIfDue() => Guarded(static task =>
    {
        // A wait yielded in frame 5 is first asked in frame 6, even if already done; only an
        // end-of-frame wait can resume within frame 5.
        if ((task.WaitsForEndOfFrame || Clock.Frame > task.waitingSinceFrame) && task.waiting.IsDone)
            task.TakeStep();
    });

    private void Guarded(Action<FrameTask> action)
    {
        try
        {
            if (!isDone)
                action(this);
        }
        catch (Exception exception)
        {
            // A failed task counts as done, so a task waiting for it goes on.
            isDone = true;
            Log.Error(exception);
        }
    }

    private void TakeStep()
    {
        while (!isDone && stack.TryPeek(out IEnumerator<Wait>? steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop();
            }
            else if (steps.Current is Inline inline)
            {
                // The nested steps start in this same call, and the iterator beneath continues
                // without a frame between once they run out.
                stack.Push(inline.Steps);
            }
            else
            {
                waiting = steps.Current;
                waitingSinceFrame = Clock.Frame;
                return;
            }
        }

        isDone = true;
    }
}
