using System.Globalization;

namespace Ridgeline.Engine;

/// <summary>One running game: its objects, clocks and services, and the order of a frame. A new world replaces the last.</summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly Dictionary<Type, WorldService> servicesByType = [];
    private readonly List<WorldService> services = [];
    private bool isQuitting;

    public World(Platform platform)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Platform = platform;
        current = this;
    }

    /// <summary>Raised in every frame between the late steps and the end-of-frame waits.</summary>
    public event Action? Drawing;

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    internal static World? Running => current;

    public Platform Platform { get; }

    internal FrameClock Clock { get; } = new();
    internal ObjectRegistry Objects { get; } = new();
    internal StepScheduler Steps { get; } = new();
    internal TaskRunner Tasks { get; } = new();
    internal SceneLoader Scenes { get; } = new();

    public T Service<T>() where T : WorldService, new()
    {
        if (servicesByType.TryGetValue(typeof(T), out WorldService? known))
            return (T)known;
        T service = new();
        servicesByType.Add(typeof(T), service);
        services.Add(service);
        return service;
    }

    public void RunFrame(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Service<InputState>().BeginFrame();
        Scenes.Advance();
        Steps.RunStarts();
        StepServices(static service => service.InputStep());

        while (Clock.BeginPhysicsStep())
        {
            Steps.Physics.Run();
            StepServices(static service => service.PhysicsStep());
            Steps.Triggers.Run();
        }

        Steps.Frame.Run();
        StepServices(static service => service.FrameStep());
        Tasks.Resume();

        // What this frame made starts now, so that it is never animated or drawn unprepared.
        Steps.RunStarts();
        Steps.Animation.Run();
        StepServices(static service => service.AnimationStep());
        Steps.Late.Run();
        StepServices(static service => service.LateFrameStep());

        Drawing?.Invoke();
        Tasks.ResumeAtEndOfFrame();
        Objects.DestroyDue();
    }

    /// <summary>Tells the game that the application has left the foreground or come back to it.</summary>
    public void SetPaused(bool paused)
    {
        foreach (Component component in Objects.ActiveComponents())
            component.RunPause(paused);
    }

    /// <summary>Runs the quit steps, then destroys everything.</summary>
    public void Dispose()
    {
        if (isQuitting)
            return;
        isQuitting = true;
        foreach (Component component in Objects.ActiveComponents())
            component.RunQuit();
        Objects.DestroyRoots(static _ => true);
        StepServices(static service => service.CloseStep());
    }

    private void StepServices(Action<WorldService> step)
    {
        for (int index = 0; index < services.Count; index++)
            Log.Guard(services[index], step);
    }
}
