/*
 * Records the order in which the engine calls a component's steps, so that tests can compare it as
 * one string. The journal is kept by a service of the current world, which lets all probes of a
 * world share one list and keeps worlds apart. Tests call Read between phases to drop the entries
 * they don't mean to check.
 */
namespace Ridgeline.Engine.Tests.Scenes;

/// <summary>Writes each of its steps into the world's journal as "name step".</summary>
public class Probe : Component
{
    public static List<string> Journal => World.Current.Service<Pages>().Lines;

    public Action? OnFrame { get; set; }
    public Action? OnDestroy { get; set; }

    /// <summary>Empties the journal and returns what it held.</summary>
    public static string Read()
    {
        string text = string.Join(", ", Journal);
        Journal.Clear();
        return text;
    }

    public void Note(string step) => Journal.Add($"{SceneObject.Name} {step}");

    protected override void CreateStep() => Note("create");

    protected override void EnableStep() => Note("enable");

    protected override void StartStep() => Note("start");

    protected override void PhysicsStep() => Note("physics");

    protected override void FrameStep()
    {
        // Noted before the callback, so the entry stands even if the callback throws.
        Note("frame");
        OnFrame?.Invoke();
    }

    protected override void AnimationStep() => Note("animation");

    protected override void LateFrameStep() => Note("late");

    protected override void DisableStep() => Note("disable");

    protected override void DestroyStep()
    {
        // Noted first, so whatever the callback creates is journalled after this entry.
        Note("destroy");
        OnDestroy?.Invoke();
    }

    protected override void QuitStep() => Note("quit");

    private sealed class Pages : WorldService
    {
        public List<string> Lines { get; } = [];
    }
}
