/*
 * Loads a bow's skin texture, when one is required, and then its model through the base class.
 * Both the waiting and the immediate path keep that order through _texture, which loadSkin puts on
 * the model's renderers.
 */
using Ridgeline.Engine.Particles;

/// <summary>Loads the skin before the model, so that the bow is never seen without it.</summary>
public sealed class BowLoader : EquipLoader
{
    private Texture? _texture;

    public override void loadAsync(Transform? root, Action<SceneObject?>? OnLoaded)
    {
        if (asset_file_path.Length == 0 || !requiredLoadSkin)
        {
            loadModelAsync(root, OnLoaded);
            return;
        }

        _loader.LoadAssetsAsync(assetImg_file_path, assetImg_names, (assets, _) =>
        {
            // An empty result, or a first asset that is no texture, gives null here, and the model
            // is loaded all the same.
            _texture = assets.FirstOrDefault() as Texture;
            loadModelAsync(root, OnLoaded);
        });
    }

    public void loadModelAsync(Transform? root, Action<SceneObject?>? OnLoaded) => base.loadAsync(root, OnLoaded);

    public override SceneObject? loadSync(Transform? root)
    {
        if (asset_file_path.Length > 0 && requiredLoadSkin)
            _texture = _loader.LoadAssets(assetImg_file_path, assetImg_names).FirstOrDefault() as Texture;
        return loadModelSync(root);
    }

    public SceneObject? loadModelSync(Transform? root)
    {
        // These three kinds of failure are logged and become null, so callers must accept a
        // missing model; other exceptions pass through.
        try
        {
            return base.loadSync(root);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or ContentException)
        {
            string assetName = asset_names.FirstOrDefault() ?? "null";
            Log.Error($"Android Load Bow AssetBundle Error.asset_file_path{asset_file_path};asset_names = {assetName}");
            return null;
        }
    }

    protected override void loadSkin(SceneObject model)
    {
        // Effect renderers keep their own textures. The with expression makes a new material, so
        // the one that was assigned before is not altered.
        foreach (Renderer renderer in model.GetAllInTree<Renderer>(includeInactive: true).Where(found => found is not EffectRenderer))
            renderer.Material = renderer.Material with { Texture = _texture };
    }
}
