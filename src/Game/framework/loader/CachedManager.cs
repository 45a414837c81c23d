/*
 * Loads assets out of bundles that ResLoaderMgr opens, and keeps both until ClearAll disposes the
 * bundles and forgets the assets.
 */
using Kx.Loader;

/// <summary>Keeps bundles open and remembers what it has taken from them, or failed to.</summary>
public class CachedManager
{
    private readonly Dictionary<string, Bundle?> cachedAb = [];
    private readonly Dictionary<string, object?> cachedObj = [];

    public object? loadAsset(string asset_file, string asset_name)
    {
        string key = $"{asset_file}/{asset_name}";
        if (cachedObj.TryGetValue(key, out object? asset))
            return asset;
        // A null bundle is stored as well, so a file that failed to open is not tried again until
        // ClearAll.
        if (!cachedAb.TryGetValue(asset_file, out Bundle? bundle))
            cachedAb[asset_file] = bundle = ResLoaderMgr.Instance.loadOnlyAb(asset_file);
        return cachedObj[key] = bundle?.Load(asset_name);
    }

    public void ClearAll()
    {
        foreach (Bundle? bundle in cachedAb.Values)
            bundle?.Dispose();
        cachedAb.Clear();
        cachedObj.Clear();
    }
}
