/*
 * Checks loading scenes by name: the order of create steps, the handover from an old scene to a
 * new one, and a name that doesn't exist. A load only makes progress while the host steps, so the
 * tests step it and watch the returned SceneLoad. Probes in the scene's objects journal what
 * happens to them.
 */
namespace Ridgeline.Engine.Tests.Scenes;

public sealed class SceneTests : EngineTest
{
    public SceneTests() => UseContent(("scenes/Yard.yaml", """
        objects:
          - name: a
            components: {Probe: {}, Seeker: {}}
            children: [{name: b, components: {Probe: {}}}]
          - {name: c, components: {Probe: {}}}
        """));

    [Fact]
    public void AllObjectsExistBeforeTheFirstCreateStepAndTheseRunInAuthoredOrder()
    {
        Load();

        // Authored order goes depth first: b, the child of a, comes before c, the next sibling of
        // a.
        Assert.Equal(["a create", "b create", "c create"], Probe.Journal.Where(line => line.EndsWith("create")));
        Assert.True(SceneObject.FindComponent<Seeker>()!.FoundLastObject);
    }

    [Fact]
    public void AHeldLoadLeavesTheOldSceneRunningAndThenReplacesItWithAFreshCopy()
    {
        Load();
        SceneObject old = SceneObject.Find("a")!;
        SceneObject kept = new("kept");
        kept.KeepAcrossScenes();
        SceneObject adopted = new("adopted");
        // Never marked to be kept itself, it has to survive through its parent.
        adopted.Transform.SetParent(kept.Transform);

        SceneLoad load = Scene.Load("Yard");
        load.IsHeld = true;
        Host.Step(10);
        // Ten frames are not enough to finish a held load: it waits at 0.9 and the old scene lives
        // on.
        Assert.Equal((0.9f, false, true), (load.Progress, load.IsDone, old.IsAlive()));

        // Drops the entries of the first load; otherwise its "a create" would be the one found
        // below.
        Probe.Read();
        load.IsHeld = false;
        Host.Step();
        Assert.True(load.IsDone && adopted.IsAlive() && !old.IsAlive() && SceneObject.Find("a").IsAlive());
        Assert.True(Probe.Journal.IndexOf("c destroy") < Probe.Journal.IndexOf("a create"));
    }

    [Fact]
    public void AMissingSceneIsLoggedAndLeavesTheOldOne()
    {
        Load();

        SceneLoad load = Scene.Load("Nowhere");
        Host.Step(3);

        ExpectProblem("scenes/Nowhere");
        // A failed load counts as done too, so code waiting on IsDone doesn't hang.
        Assert.Equal((true, "Yard"), (load.IsDone, Scene.Active.Name));
    }

    private void Load()
    {
        SceneLoad load = Scene.Load("Yard");
        Assert.False(load.IsDone);
        Assert.True(Host.RunUntil(() => load.IsDone));
    }

    public sealed class Seeker : Component
    {
        public bool FoundLastObject { get; private set; }

        /// <summary>
        /// Runs on the first object and looks for the last, which succeeds only if all objects are
        /// built before any create step.
        /// </summary>
        protected override void CreateStep() => FoundLastObject = SceneObject.Find("c").IsAlive();
    }
}
