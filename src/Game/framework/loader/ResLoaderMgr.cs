/*
 * Loads single assets either from the built content or from a bundle file, as loadFlag decides
 * from the mode, and caches the results by name. Load works within the call and leaves its bundle
 * open in assetCache until UnLoad. LoadAsync runs LoadOne as a frame task, whose bundle is closed
 * when the task has delivered. Both look in the same object cache first, but they differ in when
 * they store.
 */
namespace Kx.Loader;

/// <summary>Loads templates from the built content, and assets of any kind from bundle files. Main thread only.</summary>
public sealed partial class ResLoaderMgr : IResLoader<object>, IResCache<object>
{
    public const string AB_Ext = ".ab";

    /// <summary>
    /// A null value records a load that found nothing, which TryCache reports as a hit.
    /// </summary>
    private readonly Dictionary<string, object?> cache = [];
    /// <summary>
    /// Bundles opened by KeepOpen, at most one for a name; the frame-stepped loads do not put
    /// theirs here.
    /// </summary>
    private readonly Dictionary<string, Bundle> assetCache = [];

    public static ResLoaderMgr Instance => Singleton<ResLoaderMgr>.Instance;

    /// <summary>Whether the mode asks for a bundle file.</summary>
    public static bool loadFlag(ResCacheMode mode) => mode.IsSet(ResCacheMode.AssetBundle) && !mode.IsSet(ResCacheMode.Template);

    public string getBasePath(string name) => DeviceInfo.PersisitFullPath(name + AB_Ext);

    public Bundle? loadOnlyAb(string name) => Bundle.Open(getBasePath(name));

    /// <summary>Calls back only when someone listens.</summary>
    public static void SafeInvoke<T>(Action<T>? action, T value) => action?.Invoke(value);

    /// <summary>Unless told not to, it caches even a miss. A bundle stays open until <see cref="UnLoad"/>.</summary>
    public object? Load(string name, string? assetName, ResCacheMode mode)
    {
        if (TryCache(name, mode, out object? asset))
            return asset;
        // The built content is looked up by name alone; assetName matters only for a bundle.
        asset = loadFlag(mode) ? KeepOpen(name)?.Load(EngineUtils.getAssetName(Chosen(name, assetName))) : Asset.Load<Template>(name);
        if (!mode.IsSet(ResCacheMode.No_Cache))
            cache[name] = asset;
        return asset;
    }

    public FrameTask LoadAsync(
        string name, string? assetName, ResCacheMode mode, Action<float>? progress, Action<object?, string, string?>? jobdone) =>
        Run(LoadOne(name, assetName, mode, progress, jobdone));

    public void AddCache(object asset, string name) => cache.TryAdd(name, asset);

    public void FreeCache(string name) => cache.Remove(name);

    public void FreeAll() => cache.Clear();

    /// <summary>Assets taken from the bundle stay valid.</summary>
    public void UnLoad(string name)
    {
        if (assetCache.Remove(name, out Bundle? bundle))
            bundle.Dispose();
    }

    private static FrameTask Run(IEnumerator<Wait> steps) => FrameTaskProvider.Instance.StartTask(steps);

    private static string Chosen(string name, string? assetName) => string.IsNullOrEmpty(assetName) ? name : assetName;

    /// <summary>Waits for the request, reporting its progress as that part of the whole on every frame on which it is not done.</summary>
    private static Wait Following(Request request, Action<float>? progress, float from = 0f, float to = 1f)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            // With from 0.5 and to 1, a request that is half done is reported as 0.75. Once it is
            // done the loop ends without a last report, so a listener must not wait for the value
            // of to.
            while (!request.IsDone)
            {
                SafeInvoke(progress, Scalar.Mix(from, to, request.Progress));
                yield return Wait.Frame;
            }
        }
    }

    private bool TryCache(string name, ResCacheMode mode, out object? asset)
    {
        // With No_Cache the lookup below is skipped, and the out parameter still needs a value.
        asset = null;
        return !mode.IsSet(ResCacheMode.No_Cache) && cache.TryGetValue(name, out asset);
    }

    private Bundle? KeepOpen(string name)
    {
        // The bundle held under this name is disposed before its file is opened again, so
        // assetCache does not lose track of an open one.
        UnLoad(name);
        return loadOnlyAb(name) is { } bundle ? assetCache[name] = bundle : null;
    }

    private IEnumerator<Wait> LoadOne(
        string name, string? assetName, ResCacheMode mode, Action<float>? progress, Action<object?, string, string?>? jobdone)
    {
        if (TryCache(name, mode, out object? cached))
        {
            Deliver(cached);
        }
        else if (loadFlag(mode))
        {
            yield return Wait.For(FromBundle());
        }
        else
        {
            Request<Template?> loading = Asset.LoadAsync<Template>(name);
            yield return Following(loading, progress);
            Deliver(loading.Result);
        }

        IEnumerator<Wait> FromBundle()
        {
            Request<Bundle?> opening = Bundle.OpenAsync(getBasePath(name));
            yield return Following(opening, progress, to: 0.5f);
            using Bundle? bundle = opening.Result;
            // A missing bundle is answered here and not through Deliver, so it is not cached and
            // the callback does hear of it.
            if (bundle is null)
            {
                jobdone?.Invoke(null, name, assetName);
                yield break;
            }

            Request<object?> loading = bundle.LoadAsync(EngineUtils.getAssetName(Chosen(name, assetName)));
            yield return Following(loading, progress, from: 0.5f);
            Deliver(loading.Result);
        }

        void Deliver(object? asset)
        {
            // Storing has to be asked for with Cache, whereas Load stores unless No_Cache is set.
            // A null is stored too, and a later LoadAsync that finds it ends without a callback.
            if (mode.IsSet(ResCacheMode.Cache))
                cache[name] = asset;
            if (asset is not null)
                jobdone?.Invoke(asset, name, loadFlag(mode) ? Chosen(name, assetName) : assetName);
        }
    }
}
