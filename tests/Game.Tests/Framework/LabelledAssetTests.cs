/*
 * Drives the asset manager that loads by label, over content built from one template and two
 * scenes. The constructor starts the host, initialises the manager and steps twice, so each
 * scenario begins with nothing requested. A scenario then asks for a label, steps the host to let
 * the load finish, and compares what the callbacks put in Heard with the number of holds the
 * catalogue keeps on that label.
 */
namespace Ridgeline.Tests.Framework;

public sealed class LabelledAssetTests : FrameworkTest
{
    public LabelledAssetTests()
    {
        Start(GameOptions with
        {
            Content = Build(
                ("templates/Crate.yaml", "tag: wood"),
                ("scenes/A.yaml", "objects: [{name: InA}]"),
                ("scenes/B.yaml", "objects: [{name: InB}]")),
        });
        Assets.Init();
        Host.Step(2);
    }

    private static AssetManager Assets => AssetManager.Instance;

    [Scenario]
    public void ARecycledInstanceComesBackActiveAndUnloadingDestroysTheIdleOnes()
    {
        List<SceneObject> handed = [];
        // Each instance is appended on arrival, so handed[n] belongs to the request numbered n and
        // two entries can be compared for identity.
        void Ask() => Assets.LoadObjInstance("Crate", handed.Add, Vector3.One, Quaternion.Identity, null, destroyUnload: false);
        Ask();
        Assert.True(Assets.IsLoading("Crate") && handed.Count == 0);
        Host.Step();

        Assets.RecycleInstance("Crate", handed[0]);
        // The recycled instance answers inside this call: handed[1] is read with no step between.
        Ask();
        Assert.True(handed[1] == handed[0] && handed[1].IsActive);

        // The instance must be idle again before the unload, as it is the idle ones that the
        // unload destroys.
        Assets.RecycleInstance("Crate", handed[0]);
        Assets.Unload("Crate");
        Host.Step();
        Assert.Equal((false, 0), (handed[0].IsAlive(), AssetCatalogue.Current.HoldsOn("Crate")));
        Assets.Unload("Crate");
        ExpectProblem("It is not loading or loaded.");
    }

    [Scenario]
    public void NeitherAFailedNorAnAutoUnloadedLoadIsHeld()
    {
        Assets.LoadObjectAsync<Template>("Crate", template => Heard.Add(template.Name), Heard.Add, autoUnload: true);
        // The failure callback receives the label itself, which is how "Nothing" comes to be
        // heard.
        Assets.LoadObjectAsync<Template>("Nothing", template => Heard.Add(template.Name), Heard.Add, autoUnload: false);
        Host.Step();

        ExpectHeard("Crate", "Nothing");
        Assert.All(["Crate", "Nothing"], label =>
            Assert.Equal((false, 0), (Assets.IsLoaded(label), AssetCatalogue.Current.HoldsOn(label))));
    }

    [Scenario]
    public void AHeldLabelAnswersWithinTheCallUnlessTheAnswerThrows()
    {
        Assets.LoadObjectAsync<Template>("Crate", null, null, autoUnload: false);
        Host.Step();

        Assets.LoadObjectAsync<Template>("Crate", template => Heard.Add(template.Name), null, autoUnload: false);
        ExpectHeard("Crate");
        Assert.Equal((false, 1), (Assets.IsLoading("Crate"), AssetCatalogue.Current.HoldsOn("Crate")));

        // The throw inside the call leaves the label loading; the next step calls the same
        // callback again, so "jammed" is reported twice while the hold from the first load stays
        // at 1.
        Assets.LoadObjectAsync<Template>("Crate", _ => throw new InvalidOperationException("jammed"), null, autoUnload: false);
        ExpectProblem("jammed");
        Assert.True(Assets.IsLoading("Crate"));
        Host.Step();
        ExpectProblem("jammed");
        Assert.Equal((true, 1), (Assets.IsLoaded("Crate"), AssetCatalogue.Current.HoldsOn("Crate")));
    }

    [Scenario]
    public void LoadingAnotherSceneUnloadsTheLast()
    {
        // Both loads are additive, yet A's object is gone once B is in.
        foreach (string label in new[] { "A", "B" })
        {
            Assets.LoadSceneAsync(label, scene => Heard.Add(scene.Name), null, additive: true, activateOnLoad: true);
            Host.Step(3);
        }

        ExpectHeard("A", "B");
        Assert.Equal((false, true), (SceneObject.Find("InA").IsAlive(), SceneObject.Find("InB").IsAlive()));
    }
}
