/*
 * Resumes frame tasks in two separate passes, one for those that wait for the end of the frame and
 * one for the rest, and drops finished tasks only after the end-of-frame pass.
 */
namespace Ridgeline.Engine.Timing;

internal sealed class TaskRunner
{
    private readonly List<FrameTask> tasks = [];
    private readonly List<FrameTask> due = [];

    public void Begin(FrameTask task)
    {
        tasks.Add(task);
        task.Begin();
    }

    public void Resume() => Resume(endOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        Resume(endOfFrame: true);
        tasks.RemoveAll(static task => task.IsDone);
    }

    private void Resume(bool endOfFrame)
    {
        // Collected before the first is resumed, so that a task that calls Begin while it runs can
        // add to the list without breaking this enumeration.
        foreach (FrameTask task in tasks)
        {
            if (task.WaitsForEndOfFrame == endOfFrame)
                due.Add(task);
        }

        foreach (FrameTask task in due)
            task.ResumeIfDue();
        due.Clear();
    }
}
