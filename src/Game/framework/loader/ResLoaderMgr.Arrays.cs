/*
 * Loads several assets from one bundle file, which is open just for that load. LoadAssets does it
 * within the call; LoadAssetsAsync runs LoadSeveral as a frame task, which opens the bundle, lets
 * Collect fill a list and passes that on as an array.
 */
namespace Kx.Loader;

public sealed partial class ResLoaderMgr : IAssetLoader<object>
{
    public object?[] LoadAssets(string name, string[]? assetNames)
    {
        using Bundle? bundle = loadOnlyAb(name);
        if (bundle is null)
            return [];
        return assetNames is null ? bundle.LoadAll() : Array.ConvertAll(assetNames, bundle.Load);
    }

    /// <summary>The callback's text is the bundle's short name when assets were named, and else its name as given.</summary>
    public FrameTask LoadAssetsAsync(string name, string[]? assetNames, Action<object?[], string>? jobdone) =>
        Run(LoadSeveral(name, assetNames, jobdone));

    private static IEnumerator<Wait> Collect(Bundle bundle, string[]? assetNames, List<object?> assets)
    {
        if (assetNames is null)
        {
            Request<object[]> loadingAll = bundle.LoadAllAsync();
            yield return loadingAll;
            assets.AddRange(loadingAll.Result);
            yield break;
        }

        // Select is lazy, so a request starts only when the one before it has finished, and the
        // results keep the order of assetNames.
        foreach (Request<object?> loading in assetNames.Select(bundle.LoadAsync))
        {
            yield return loading;
            assets.Add(loading.Result);
        }
    }

    private IEnumerator<Wait> LoadSeveral(string name, string[]? assetNames, Action<object?[], string>? jobdone)
    {
        Request<Bundle?> opening = Bundle.OpenAsync(getBasePath(name));
        yield return opening;
        using Bundle? bundle = opening.Result;
        List<object?> assets = [];
        if (bundle is not null)
            yield return Wait.For(Collect(bundle, assetNames, assets));
        // Runs for a missing bundle too, with an empty array. An open bundle is disposed only
        // after the callback returns.
        jobdone?.Invoke([.. assets], assetNames is null ? name : EngineUtils.getAssetName(name));
    }
}
