namespace Ridgeline.Engine.Scenes;

/// <summary>A scene on its way. It is read on one frame and takes over on a later one.</summary>
public sealed class SceneLoad : Request
{
    private const float ReadyProgress = 0.9f;

    private readonly Func<SceneFile?> read;
    private SceneFile? file;
    private bool isDone;

    internal SceneLoad(string name, Func<SceneFile?> read, bool additive) => (Name, this.read, IsAdditive) = (name, read, additive);

    public string Name { get; }
    public bool IsAdditive { get; }

    /// <summary>While held, the load stops at a progress of 0.9 and the old scene runs on.</summary>
    public bool IsHeld { get; set; }

    /// <summary>
    /// When set, a file of the scene that turns out damaged ends the load with no scene, as a missing file does, and leaves the
    /// scene that runs. Otherwise the application stops, as it does for any damaged content that no caller can do without.
    /// </summary>
    public bool CanDoWithoutDamaged { get; set; }

    /// <summary>Set once the load is done, unless there is no such scene.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The load ended with no scene since one of its files is damaged.</summary>
    public bool IsDamaged { get; private set; }

    public override bool IsDone => isDone;
    public override float Progress => isDone ? 1f : file is null ? 0f : ReadyProgress;

    internal void Advance(SceneLoader loader)
    {
        try
        {
            if (file is null)
            {
                file = read();
                isDone = file is null;
            }
            else if (!IsHeld)
            {
                isDone = true;
                Scene = loader.Open(Name, file, IsAdditive);
            }
        }
        catch (Exception exception) when (CanDoWithoutDamaged && DamagedContentException.Within(exception) is { } damaged)
        {
            Log.Error(damaged.Message);
            (isDone, IsDamaged) = (true, true);
        }
    }
}
