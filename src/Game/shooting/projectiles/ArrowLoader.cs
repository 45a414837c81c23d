/*
 * Sends two paths through one asynchronous load that hands the template to a callback: the
 * inherited one, which is cached, and a fixed one, which is not.
 */
using Kx.Loader;

/// <summary>Loads a projectile's template, and leaves making copies to the caller.</summary>
public sealed class ArrowLoader : EquipTemplateLoader
{
    public const string ScarAbPath = "Prefabs/Arrow/arrow_scar";

    public void LoadAsync(Transform? root, Action<Template> OnLoaded)
    {
        // With an empty path nothing is loaded and OnLoaded is not called.
        if (mTemplatePath.Length > 0)
            Load(mTemplatePath, ResCacheMode.Cache, OnLoaded);
    }

    public void loadScar(Action<Template> ScarOk) => Load(ScarAbPath, ResCacheMode.No_Cache, ScarOk);

    private void Load(string path, ResCacheMode caching, Action<Template> done) =>
        _loader.LoadAsync(path, null, caching | ResCacheMode.Template, null, (loaded, _, _) => done((Template)loaded!));
}
