using com.velora;
using Ridgeline.Desktop.Sdk;

namespace Ridgeline.Desktop.Session;

/// <summary>One run of the game, from events to frames. It holds no window code: the window and the bot both drive it.</summary>
public sealed class GameSession
{
    private readonly Queue<ISuspension> waiting = [];
    private ISuspension? suspension;
    private bool hasFocus = true;
    private bool isPaused;

    public GameSession(World world)
    {
        World = world;
        Input = new(world.Service<InputState>());
        Sdk = new(new(world.Platform.DataFolder), Suspend);
        world.Service<NativeLink>().Platform = Sdk;
        world.Drawing += () => Drawing?.Invoke();
    }

    /// <summary>Raised once in every frame, suspended or not, when the picture is ready to be drawn.</summary>
    public event Action? Drawing;

    public World World { get; }
    public InputAdapter Input { get; }
    public SdkStandIn Sdk { get; }

    /// <summary>While suspended the game gets no steps and no input, its clocks stand still and it must not be heard.</summary>
    public bool IsSuspended => suspension is not null;

    public bool CapturesPointer => Input.CapturesPointer;

    /// <summary>Asks for the game's first scene, which arrives with the next frames.</summary>
    public void Start() => Scene.Load(GameAssembly.FirstScene);

    /// <summary>Takes effect at the end of the frame, and lasts until the suspension is over.</summary>
    public void Suspend(ISuspension reason) => waiting.Enqueue(reason);

    public void Handle(WindowEvent happened)
    {
        switch (happened)
        {
            case WindowEvent.CloseRequested:
                App.Quit();
                break;
            case WindowEvent.Resized resized:
                Screen.Size = resized.Size;
                break;
            case WindowEvent.FocusChanged changed:
                hasFocus = changed.HasFocus;
                UpdatePause();
                break;
            case var _ when suspension is not null:
                Input.Overhear(happened);
                suspension.Handle(happened);
                break;
            default:
                Input.Handle(happened);
                break;
        }
    }

    public void RunFrame(float realSeconds)
    {
        if (suspension is not null)
            RunSuspendedFrame(suspension, realSeconds);
        else
            RunGameFrame(realSeconds);

        if (suspension is null && waiting.TryDequeue(out suspension))
        {
            World.Service<RenderScene>().Overlays.Add(suspension);
            UpdatePause();
        }
    }

    private void RunGameFrame(float realSeconds)
    {
        Input.BeginFrame();
        World.RunFrame(realSeconds);
        Input.EndFrame(hasFocus);
    }

    private void RunSuspendedFrame(ISuspension reason, float realSeconds)
    {
        reason.Step(realSeconds);
        Drawing?.Invoke();
        if (!reason.IsOver)
            return;
        World.Service<RenderScene>().Overlays.Remove(reason);
        suspension = null;
        UpdatePause();
        Log.Guard(reason.Resumed);
    }

    private void UpdatePause()
    {
        bool pauses = IsSuspended || !hasFocus;
        if (pauses == isPaused)
            return;
        isPaused = pauses;
        if (pauses)
            Input.ReleaseAll();
        World.SetPaused(pauses);
    }
}
