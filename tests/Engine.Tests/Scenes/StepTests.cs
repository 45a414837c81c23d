/*
 * Pins down the life cycle of components through the journal that Probe writes. Create and enable
 * steps come at once when a component is added to an active object; start and the recurring steps
 * need a frame from Host.Step. Since Read empties the journal, each expected string covers just
 * what happened since the last read.
 */
namespace Ridgeline.Engine.Tests.Scenes;

public sealed class StepTests : EngineTest
{
    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        Probe probe = new SceneObject("a").Add<Probe>();
        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            probe.Note("task");
            // Destroy only marks the object: its animation and late steps still follow in this
            // frame, and disable and destroy come after the end-of-frame wait has resumed.
            probe.Destroy();
            yield return Wait.EndOfFrame;
            probe.Note("end");
        }

        Host.FrameSeconds = 0.021f;
        probe.StartTask(Steps());
        Host.Step();
        Assert.Equal("a create, a enable, a start, a physics, a frame, a animation, a late", Probe.Read());
        Assert.Equal(1, Clock.Frame);

        // Subscribed after the first frame, so "a draw" shows up in the second alone.
        World.Current.Drawing += () => probe.Note("draw");
        Host.Step();
        Assert.Equal("a physics, a frame, a task, a animation, a late, a draw, a end, a disable, a destroy", Probe.Read());
    }

    [Fact]
    public void StepOrderHoldsOverTheOrderOfEnabling()
    {
        // Added first, so running last can only come from its step order; the other two keep the
        // order in which they were added.
        new SceneObject("last").Add<LastProbe>();
        new SceneObject("a").Add<Probe>();
        new SceneObject("b").Add<Probe>();

        Host.Step();

        Assert.EndsWith("a late, b late, last late", Probe.Read());
    }

    [Fact]
    public void AnInactiveObjectWaitsForItsCreateStepAndStartsOnlyOnce()
    {
        SceneObject parent = new("parent");
        parent.SetActive(false);
        new SceneObject("a", parent.Transform).Add<Probe>();
        Host.Step();
        Assert.Empty(Probe.Journal);

        parent.SetActive(true);
        // Activation alone brings create and enable, before any frame has run.
        Assert.Equal("a create, a enable", Probe.Read());
        Host.Step();
        parent.SetActive(false);
        parent.SetActive(true);
        Host.Step();
        // The journal now spans two frames with a switch off and on between them: two frame steps,
        // but a single start.
        Assert.Single(Probe.Journal, "a start");
        Assert.Equal(2, Probe.Journal.Count(line => line == "a frame"));
    }

    [Fact]
    public void ADestroyedObjectIsAbsentButStaysAKeyAndItsInactiveChildIsDestroyedToo()
    {
        SceneObject parent = new("parent");
        Probe child = new SceneObject("child", parent.Transform).Add<Probe>();
        // Switched off only after its create step has run, so a destroy step is still due to it.
        child.SceneObject.SetActive(false);
        Dictionary<SceneObject, int> byObject = new() { [parent] = 7 };

        parent.Destroy();
        Assert.True(parent.IsAlive());
        Host.Step();

        Assert.All(new Destructible[] { parent, parent.Transform, child, child.SceneObject }, thing => Assert.False(thing.IsAlive()));
        Assert.EndsWith("child destroy", Probe.Read());
        Assert.Null(SceneObject.Find("parent"));
        // Equality and hash code must outlive destruction, or the entry would be lost.
        Assert.Equal(7, byObject[parent]);
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        new SceneObject("a").Add<Probe>().OnFrame = () => throw new InvalidOperationException("jammed");
        new SceneObject("b").Add<Probe>();

        Host.Step();

        ExpectProblem("jammed");
        Assert.Contains("b frame", Probe.Journal);
    }

    [Fact]
    public void QuitStepsComeBeforeDestroyStepsWhichMayStillCreateObjects()
    {
        new SceneObject("a").Add<Probe>().OnDestroy = () => new SceneObject("c").Add<Probe>();
        new SceneObject("b").Add<Probe>();
        // Clears the create and enable entries, leaving those of the shutdown.
        Probe.Read();

        World.Current.Dispose();

        // All quit steps come before the first disable. The object c, made while a is destroyed,
        // gets its create and enable at once, before b's turn.
        Assert.Equal("a quit, b quit, a disable, a destroy, c create, c enable, b disable, b destroy", Probe.Read());
    }

    [StepOrder(StepOrderAttribute.Last)]
    private sealed class LastProbe : Probe;
}
