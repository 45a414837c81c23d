/*
 * Loads assets from bundle files in several ways, so that each way can be tried by itself. At
 * start, each listed target with a bundle file is repaired, loaded, placed in the scene and
 * repaired again before the next one begins, and a clean-up ends the run. The other steps load one
 * weapon by callback, open one bundle by its path in a task, place a whole bundle's templates, or
 * load scenes. All but the direct read share the loader and its flags.
 */
using Kx.Loader;
using Kx.Missing;

namespace Kx.Test;

/// <summary>
/// Loads targets and fields from bundle files in the writable folder and repairs their looks. Its start loads the targets; the
/// other steps are for a developer to call.
/// </summary>
public sealed class ReadAssetbundles : Component
{
    private const ResCacheMode FromBundle = ResCacheMode.No_Cache | ResCacheMode.AssetBundle;
    private const string Weapon = "Prefabs/Weapons/m24";
    private const string Target = "Target/soldier@Rifleman";
    private const string Field = "Range";

    /// <summary>A group and an asset, joined by "@".</summary>
    public static readonly string[] Targets =
    [
        "soldier@Rifleman", "soldier@Sniper", "soldier@Gunman", "soldier@Trooper", "soldier@Lookout", "soldier@Guard",
        "soldier@Officer", "soldier@Captain", "soldier@Sapper", "soldier@Scout", "soldier@Shielded", "soldier@Boss",
        "civilian@Man", "civilian@Woman", "civilian@Worker", "civilian@Tourist", "civilian@Courier", "civilian@Pensioner",
        "civilian@Businessman", "civilian@Businesswoman", "civilian@Hostage", "civilian@Spy", "civilian@Thug",
        "vehicle@Taxi", "vehicle@Helicopter", "vehicle@FieldCar", "vehicle@BrokerCar", "vehicle@GunrunnerCar",
        "animal@Dog", "animal@Crow", "animal@Gull",
        "prop@Crate", "prop@OilDrum", "prop@OilTank", "prop@Cans", "prop@Billboard", "prop@Beacon", "prop@SteelCage",
        "prop@PaperTarget", "prop@WoodenMan", "prop@Robot",
    ];

    public static readonly string[] Fields = ["City", "Harbour", "Outpost", "Range", "Yard", "Armoury", "Lobby", "Splash"];

    private static ResLoaderMgr Loader => ResLoaderMgr.Instance;

    public void makeUpTarget()
    {
        foreach (string name in Targets)
        {
            // The bundle's name is in lower case while the asset's keeps its case: "soldier@Boss"
            // is looked for as asset "Boss" in "target/soldier@boss".
            string bundle = ("Target/" + name).ToLowerInvariant();
            if (!File.Exists(Loader.getBasePath(bundle)))
                continue;
            Target_Missing.MakeUpMesh(name);
            SceneObject? target = (Loader.Load(bundle, name.Split('@')[1], FromBundle) as Template)?.Instantiate();
            // The bundle is let go only after the template has been instantiated from it. An asset
            // that is no template leaves the target null, and that null is passed on to the shader
            // step.
            Loader.UnLoad(bundle);
            Target_Missing.MakeUpShader(name, target);
        }

        Target_Missing.Clean();
    }

    public void OneWay() => Loader.LoadAsync(Weapon, null, FromBundle, null, (asset, _, _) => (asset as Template)?.Instantiate());

    public void SecondWay() => StartTask(ReadFileAddress("file:///" + Loader.getBasePath("Arm/arm01").TrimStart('/')));

    public void loadAll() => Loader.LoadAssetsAsync(Target.ToLowerInvariant(), null, (assets, _) =>
    {
        foreach (Template template in assets.OfType<Template>())
            template.Instantiate();
    });

    /// <summary>
    /// The repair sits in the callback because the scene is not yet loaded when the call returns.
    /// </summary>
    public void makeUpField() =>
        Loader.LoadSceneAsync("BG/" + Field, FromBundle | ResCacheMode.SceneAdditive, null, _ => Field_Missing.MakeUp(Field));

    public void LoadAllField()
    {
        foreach (string field in Fields)
            Loader.LoadSceneAsync("BG/" + field, FromBundle | ResCacheMode.SceneAdditive, null, null);
    }

    protected override void StartStep() => makeUpTarget();

    /// <summary>Only a local file address is read. A missing or broken file is the request's error, which is let be.</summary>
    private static IEnumerator<Wait> ReadFileAddress(string address)
    {
        // The task goes on once the request has ended. The bundle stays open until the arm is
        // instantiated and is then disposed of.
        Request<Bundle?> request = new(() => Bundle.Open(new Uri(address).LocalPath));
        yield return request;
        using Bundle? bundle = request.Result;
        if (bundle?.Load("arm01") is Template arm)
            arm.Instantiate();
    }
}
