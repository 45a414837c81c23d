/*
 * Checks the resource loader and the equipment loaders built on it, both for loose content and for
 * bundles. The constructor starts the host on the loose content and writes the same content as a
 * bundle at the path where the loader looks for it, so a scenario picks its source by the cache
 * mode alone. Loads are then stepped until their callbacks have written to Heard, which each
 * ExpectHeard reads and empties.
 */
using Kx.FSM;
using Kx.Loader;
using Ridgeline.Engine.Models;
using Ridgeline.Engine.Rendering;

namespace Ridgeline.Tests.Framework;

public sealed class LoaderTests : FrameworkTest
{
    private const ResCacheMode Cached = ResCacheMode.Cache | ResCacheMode.Template;

    /// <summary>
    /// The bow has a child with a projector so that a skin can be seen to miss it, and the arm has
    /// a position of its own so that placing it can be seen to clear that.
    /// </summary>
    private static readonly IContentSource Content = Build(
        ("templates/Prefabs/Arm/a1.yaml", "{name: Arm, position: [1, 2, 3]}"),
        ("templates/b01.yaml", "{name: Bow, components: {ModelRenderer: {}}, children: [{name: Shadow, components: {Projector: {}}}]}"),
        ("scenes/Field.yaml", "objects: [{name: Hill}]"));

    private readonly ResLoaderMgr loader = ResLoaderMgr.Instance;

    public LoaderTests()
    {
        Start(GameOptions with { Content = Content });
        new SceneObject("Global") { Tag = "Global" }.KeepAcrossScenes();
        ContentPack.Write(loader.getBasePath("Prefabs/Bow/b01"), Content);
    }

    [Scenario]
    public void OnlyACachedAssetCallsBackInsideTheCallAndAMissingOneNever()
    {
        LoadAsync("b01", ResCacheMode.Template);
        Host.Step(3);
        ExpectHeard("Bow b01 ");

        // The first load did not ask for caching, so this one still has to wait; it fills the
        // cache, and the next request adds the second entry within its call.
        LoadAsync("b01", Cached);
        ExpectHeard();
        Host.Step(3);
        LoadAsync("b01", Cached);
        ExpectHeard("Bow b01 ", "Bow b01 ");

        LoadAsync("nothing", Cached);
        Host.Step(3);
        ExpectHeard();
        ExpectProblem("Missing asset");
    }

    [Scenario]
    public void BundlesGiveTheirAssetsByShortNameAndMissingOnesGiveNothing()
    {
        LoadAsync("Prefabs/Bow/b01", ResCacheMode.AssetBundle);
        LoadAsync("nothing", ResCacheMode.AssetBundle);
        Host.Step(5);
        // A missing bundle does call back, with no asset and no asset name, and it answers before
        // the bundle that exists although it was asked for second. Without a requested name, the
        // asset name reported is the bundle's path.
        ExpectHeard(" nothing ", "Bow Prefabs/Bow/b01 Prefabs/Bow/b01");

        loader.LoadAssetsAsync("nothing", ["b01"], (assets, name) => Heard.Add($"{assets.Length} {name}"));
        loader.LoadAssetsAsync("Prefabs/Bow/b01", null, (assets, name) => Heard.Add($"{assets.Length} {name}"));
        loader.LoadAssetsAsync("Prefabs/Bow/b01", ["b01", "a1", "none"], (assets, name) => Heard.Add($"{assets.Length} {name}"));
        Host.Step(8);
        // With no names given, both templates of the bundle come back. With three names the array
        // has three places although "none" matches nothing, and the first name is the one
        // reported.
        ExpectHeard("0 nothing", "2 Prefabs/Bow/b01", "3 b01");

        Assert.Null(loader.Load("nothing", null, ResCacheMode.AssetBundle));
        Assert.Null(new CachedManager().loadAsset("nothing", "b01"));
        Assert.IsType<Template>(loader.Load("Prefabs/Bow/b01", "a1", ResCacheMode.AssetBundle));
    }

    [Scenario]
    [InlineData("Field", ResCacheMode.Template, "Field")]
    [InlineData("Prefabs/Bow/b01", ResCacheMode.AssetBundle, "Splash")]
    public void OnlyABuiltInSceneIsReportedToTheStateMachine(string name, ResCacheMode mode, string reported)
    {
        GamePlayFSM.Instance.registerStateReceiver(new BGMusic());

        // Hill proves that the scene was loaded in both rows; the state machine moves to Field for
        // the loose scene and stays at Splash for the bundle.
        loader.LoadSceneAsync(name, mode, null, _ => Heard.Add($"{SceneObject.Find("Hill")} {GamePlayFSM.Instance.CurScene}"));
        Host.Step(8);

        ExpectHeard($"Hill {reported}");
    }

    [Scenario]
    [InlineData(ResCacheMode.Template)]
    [InlineData(ResCacheMode.AssetBundle)]
    public void AMissingSceneIsLoggedAndOnlyItsFailureCallsBack(ResCacheMode mode)
    {
        // The success callback writes the bare name, so a wrong success would show as an extra
        // "Nowhere".
        loader.LoadSceneAsync("Nowhere", mode, null, Heard.Add, name => Heard.Add($"{name} failed"));
        Host.Step(8);

        ExpectHeard("Nowhere failed");
        ExpectProblem("Nowhere");
    }

    [Scenario]
    public void AnEquipmentTemplateIsPlacedAtItsParentAndAnEmptyNameLoadsNothing()
    {
        SceneObject hand = new("Hand") { Layer = "Arm" };
        EquipTemplateLoader equipment = new();
        foreach (string name in (string[])["a1", ""])
        {
            equipment.init(name, null, EquipType.Arm);
            equipment.LoadAsync(hand.Transform, arm => Heard.Add($"{arm} {arm.Layer} {arm.Transform.LocalPosition.Length()}"));
        }

        Host.Step(3);

        // One entry for two names shows that the second loaded nothing. The template's own
        // position (1, 2, 3) would give a length of about 3.74; 0 means that it was reset to the
        // parent's, and the layer is the hand's.
        ExpectHeard("Hand/Arm Arm 0");
    }

    [Scenario]
    public void ASkinComesFromABundleOfItsOwnAndCoversOnlyTheModel()
    {
        MemoryContent skin = new();
        // The last four bytes are the ones expected back as the texture's pixels.
        skin.TryAdd("textures/red", [1, 0, 0, 0, 1, 0, 0, 0, 255, 0, 0, 255]);
        ContentPack.Write(loader.getBasePath("Prefabs/Bow/red"), skin);
        EquipLoader equipment = new();
        equipment.init("b01", "red", EquipType.Bow);

        // The bow is returned at once, but its skin is looked at only after the steps below.
        SceneObject bow = equipment.loadSync(null)!;
        Host.Step(5);

        Assert.Equal("b01", bow.Name);
        Assert.Equal([255, 0, 0, 255], Assert.IsType<PixelTexture>(bow.Require<ModelRenderer>().Material.Texture).Pixels);
        Assert.Null(bow.Transform.Find("Shadow")!.SceneObject.Require<Projector>().Material.Texture);
    }

    /// <summary>
    /// A null asset is written as an empty string, so a failed load leaves a leading space in the
    /// entry.
    /// </summary>
    private void LoadAsync(string name, ResCacheMode mode) =>
        loader.LoadAsync(name, null, mode, null, (asset, path, assetName) => Heard.Add($"{(asset as Template)?.Name} {path} {assetName}"));
}
