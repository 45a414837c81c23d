namespace Kx.Loader;

/// <summary>Loads one asset. The asset name picks it from a bundle; without one, the bundle's own name does.</summary>
public interface IResLoader<T> where T : class
{
    T? Load(string name, string? assetName, ResCacheMode mode);

    /// <summary>
    /// Calls back with the asset, the name and the asset name: inside the call when the asset is cached, never when it is missing,
    /// and with null when its bundle is.
    /// </summary>
    FrameTask LoadAsync(string name, string? assetName, ResCacheMode mode, Action<float>? progress, Action<T?, string, string?>? jobdone);
}

/// <summary>Loads the named assets of a bundle, or all of them for null. A missing bundle gives none.</summary>
public interface IAssetLoader<T> where T : class
{
    T?[] LoadAssets(string name, string[]? assetNames);

    FrameTask LoadAssetsAsync(string name, string[]? assetNames, Action<T?[], string>? jobdone);
}

public interface IResCache<in T>
{
    /// <summary>An entry that is there stays.</summary>
    void AddCache(T asset, string name);

    void FreeCache(string name);

    void FreeAll();
}

public interface ISceneLoader
{
    void LoadScene(string name, ResCacheMode mode);

    /// <summary>A scene that does not exist is logged, and only <paramref name="failed"/> is called back.</summary>
    void LoadSceneAsync(
        string name, ResCacheMode mode, Action<string, float>? progress, Action<string>? jobdone, Action<string>? failed = null);
}

public interface IDirectLoader<out T> where T : class
{
    T? Load(string name, ResCacheMode mode);

    void LoadAsync(string name, ResCacheMode mode, Action<T?, string>? jobdone);
}
