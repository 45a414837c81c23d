/*
 * Lets tests observe a running game from inside, as a component on an object of its own. Each
 * frame it first answers the queued questions on the game's thread, then records the frame count,
 * screen size and touches. Pause, quit and destroy calls are logged in order as words.
 */
using System.Collections.Concurrent;

namespace Ridgeline.Desktop.Tests;

/// <summary>Notes what reaches the game. Another thread may read it.</summary>
public sealed class Probe : Component
{
    private readonly ConcurrentQueue<Task> questions = [];

    public ConcurrentQueue<Touch> Touches { get; } = [];
    public ConcurrentQueue<string> Steps { get; } = [];
    public int Frames { get; private set; }
    public Vector2 ScreenSize { get; private set; }

    public static Probe Place()
    {
        SceneObject holder = new("Probe");
        holder.KeepAcrossScenes();
        return holder.Add<Probe>();
    }

    /// <summary>Looks at the game on its own thread, in its next frame.</summary>
    public Task<T> Ask<T>(Func<T> question)
    {
        // Without this option, code awaiting the answer could continue inside the game's frame.
        Task<T> answer = new(question, TaskCreationOptions.RunContinuationsAsynchronously);
        questions.Enqueue(answer);
        return answer;
    }

    protected override void FrameStep()
    {
        // A question that throws fails its own task, not the frame.
        while (questions.TryDequeue(out Task? question))
            question.RunSynchronously(TaskScheduler.Default);
        Frames++;
        ScreenSize = Screen.Size;
        foreach (Touch touch in InputState.Current.Touches.Where(touch => touch.Phase != TouchPhase.Stationary))
            Touches.Enqueue(touch);
    }

    protected override void PauseStep(bool paused) => Steps.Enqueue(paused ? "pause" : "resume");

    protected override void QuitStep() => Steps.Enqueue("quit");

    protected override void DestroyStep() => Steps.Enqueue("destroy");
}
