/*
 * Instantiates equipment from a template of the built content. init must run first, as it builds
 * the path that LoadAsync hands to ResLoaderMgr; the callback then creates the instance, moves it
 * to the origin and attaches it to the root.
 */
using Kx.Loader;

/// <summary>Places a piece of equipment from the built content.</summary>
public class EquipTemplateLoader : IEquipTemplateLoader
{
    protected ResLoaderMgr _loader { get; } = ResLoaderMgr.Instance;
    protected string mTemplatePath { get; private set; } = "";
    protected string mTemplateName { get; private set; } = "";
    protected EquipType mEquipType { get; private set; }
    protected DetectHardware? mHardwareConf { get; private set; }

    public virtual void init(string assetName, DetectHardware? hardware, EquipType equip)
    {
        (mTemplateName, mHardwareConf, mEquipType) = (assetName, hardware, equip);
        mTemplatePath = EquipPath.pathGenerator[equip].assetPath(assetName);
    }

    public virtual void skip(string[] skinPaths) => throw new NotImplementedException("Do NOT SUPPORT CHANGE SKIN RIGHT NOW!");

    public virtual void LoadAsync(Transform? root, Action<SceneObject>? OnLoaded)
    {
        if (mTemplatePath.Length == 0)
            return;
        // Template makes loadFlag false, so the built content is read. No_Cache skips the lookup,
        // and as Cache is not set, the result is not stored either.
        _loader.LoadAsync(mTemplatePath, null, ResCacheMode.No_Cache | ResCacheMode.Template, null, (loaded, _, _) =>
        {
            // In this mode the loader calls back only with an asset, so loaded is not null here.
            SceneObject instance = ((Template)loaded!).Instantiate();
            instance.Transform.LocalPosition = Vector3.Zero;
            EngineUtils.AddChild(instance, root);
            OnLoaded?.Invoke(instance);
        });
    }
}
