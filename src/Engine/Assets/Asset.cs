namespace Ridgeline.Engine.Assets;

/// <summary>Loads built content. A name is the source's path below its folder, without the extension.</summary>
public static class Asset
{
    /// <summary>The built content as raw files.</summary>
    public static IContentSource Files => World.Current.Platform.Content;

    /// <summary>A missing asset is logged as an error and gives null.</summary>
    public static T? Load<T>(string name) where T : class, IAsset<T>
    {
        T? asset = Find<T>(name);
        if (asset is null)
            Log.Error($"Missing asset: {PathOf<T>(name)}");
        return asset;
    }

    public static Request<T?> LoadAsync<T>(string name) where T : class, IAsset<T> => new(() => Load<T>(name));

    /// <summary>For an asset that need not exist: null, and nothing logged.</summary>
    public static T? Find<T>(string name) where T : class, IAsset<T>
    {
        Dictionary<string, T> loaded = World.Current.Service<Cache<T>>().Loaded;
        if (loaded.TryGetValue(name, out T? asset))
            return asset;
        return ReadNew<T>(name) is { } read ? loaded[name] = read : null;
    }

    // Apart, so that a lookup of what is already loaded makes no closure.
    private static T? ReadNew<T>(string name) where T : class, IAsset<T> => Files.Read(PathOf<T>(name), reader => T.Read(name, reader));

    public static IEnumerable<string> Names<T>() where T : class, IAsset<T> => Files.Paths
        .Where(path => path.StartsWith(PathOf<T>(""), StringComparison.Ordinal))
        .Select(path => path[PathOf<T>("").Length..])
        .Order(StringComparer.Ordinal);

    public static string PathOf<T>(string name) where T : class, IAsset<T> => $"{T.Folder}/{name}";

    private sealed class Cache<T> : WorldService
    {
        public Dictionary<string, T> Loaded { get; } = [];
    }
}
