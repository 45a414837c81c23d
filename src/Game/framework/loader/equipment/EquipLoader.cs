/*
 * Instantiates equipment from a bundle and puts a texture from a second bundle on it. init comes
 * first and turns the names into paths. Both forms of loading then fetch the one named asset
 * through ResLoaderMgr and pass it to Place, which names and parents the instance. If a skin path
 * is set, loadSkin notes the model's renderers, and ApplySkin changes their texture when it
 * arrives.
 */
using Kx.Loader;
using Ridgeline.Engine.Models;

/// <summary>Places a piece of equipment from a bundle file, and covers it with a skin from another.</summary>
public class EquipLoader : IEquipLoader
{
    protected ResLoaderMgr _loader { get; } = ResLoaderMgr.Instance;
    /// <summary>
    /// Filled by loadSkin and read by ApplySkin once the texture is there; init empties it.
    /// </summary>
    protected IReadOnlyList<ModelRenderer> foundRender { get; set; } = [];
    protected string asset_file_path { get; private set; } = "";
    protected string[] asset_names { get; private set; } = [];
    protected string assetImg_file_path { get; private set; } = "";
    protected string[] assetImg_names { get; private set; } = [];
    protected bool requiredLoadSkin => assetImg_file_path.Length > 0;

    public virtual void init(string assetName, string? skinName, EquipType equip)
    {
        IEquipPath paths = EquipPath.pathGenerator[equip];
        // An empty skin name gives an empty path, which makes requiredLoadSkin false.
        skinName ??= "";
        foundRender = [];
        (asset_file_path, asset_names) = (paths.assetPath(assetName), [assetName]);
        (assetImg_file_path, assetImg_names) = (paths.assetPath(skinName), [skinName]);
    }

    public virtual void loadAsync(Transform? root, Action<SceneObject?>? OnLoaded)
    {
        // With an empty path OnLoaded is not called at all.
        if (asset_file_path.Length == 0)
            return;
        _loader.LoadAssetsAsync(asset_file_path, asset_names, (assets, shortName) =>
        {
            SceneObject? instance = Place(assets, shortName, root);
            OnLoaded?.Invoke(instance);
        });
    }

    /// <summary>
    /// The path test also protects asset_names[0], since the array is empty until init has run.
    /// </summary>
    public virtual SceneObject? loadSync(Transform? root) =>
        asset_file_path.Length == 0 ? null : Place(_loader.LoadAssets(asset_file_path, asset_names), asset_names[0], root);

    /// <summary>The skin arrives some frames later.</summary>
    protected virtual void loadSkin(SceneObject model)
    {
        foundRender = model.GetAllInTree<ModelRenderer>(includeInactive: true);
        if (requiredLoadSkin)
            _loader.LoadAssetsAsync(assetImg_file_path, assetImg_names, (assets, _) => ApplySkin(assets));
    }

    private void ApplySkin(object?[] assets)
    {
        // The array is empty when the skin's bundle is missing; the model then keeps its own
        // textures.
        if (assets.Length == 0)
            return;
        foreach (Renderer renderer in foundRender)
            renderer.Material = renderer.Material with { Texture = assets[0] as Texture };
    }

    private SceneObject? Place(object?[] assets, string name, Transform? root)
    {
        SceneObject? instance = null;
        // OfType drops nulls and assets of other kinds; if nothing is left, the result is null.
        foreach (Template template in assets.OfType<Template>())
        {
            instance = template.Instantiate();
            instance.Name = name;
            EngineUtils.AddChild(instance, root);
            if (requiredLoadSkin)
                loadSkin(instance);
        }

        return instance;
    }
}
