using System.Reflection;

namespace Ridgeline.Engine.Assets;

/// <summary>
/// Built assets in a file of their own, laid out like a <see cref="ContentPack"/>. An asset goes by its file name, without folders.
/// </summary>
public sealed class Bundle : IDisposable
{
    private static readonly Lazy<AssetKind[]> Kinds = new(FindKinds);

    private readonly ContentPack pack;
    private readonly string[] paths;

    private Bundle(ContentPack pack) => (this.pack, paths) = (pack, [.. pack.Paths]);

    public IEnumerable<string> SceneNames => paths.Where(IsScene).Select(NameOf);

    /// <summary>Null when the file is missing or is no bundle.</summary>
    public static Bundle? Open(string file)
    {
        ContentPack? pack = null;
        try
        {
            pack = new(file, mayBeUnsealed: true);
            if (!pack.IsSealed)
                Log.Warning($"{file} has no checksum of its index, as written by an earlier build; its files are checked by their own.");
            return new(pack);
        }
        catch (Exception exception) when (exception.IsFileFault() || exception is InvalidDataException)
        {
            pack?.Dispose();
            return null;
        }
    }

    public static Request<Bundle?> OpenAsync(string file) => new(() => Open(file));

    public object? Load(string name) => Find(name, scene: false);

    public Request<object?> LoadAsync(string name) => new(() => Load(name));

    /// <summary>Everything but the scenes.</summary>
    public object[] LoadAll() => [.. paths.Where(path => !IsScene(path)).Select(Read).OfType<object>()];

    public Request<object[]> LoadAllAsync() => new(LoadAll);

    public SceneLoad LoadScene(string name, bool additive)
    {
        // Read now, so that the bundle may be closed while the scene is on its way.
        SceneFile? file = Find(name, scene: true) as SceneFile;
        return Scene.Load(name, () => file, additive);
    }

    /// <summary>Closes the file. Assets already loaded stay valid.</summary>
    public void Dispose() => pack.Dispose();

    private static bool IsScene(string path) => path.StartsWith(Asset.PathOf<SceneFile>(""), StringComparison.Ordinal);

    private static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    private static AssetKind[] FindKinds()
    {
        MethodInfo describe = typeof(Bundle).GetMethod(nameof(KindOf), BindingFlags.Static | BindingFlags.NonPublic)!;
        return [.. typeof(Bundle).Assembly.GetTypes()
            .SelectMany(type => type.GetInterfaces())
            .Where(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IAsset<>))
            .Distinct()
            .Select(face => (AssetKind)describe.MakeGenericMethod(face.GenericTypeArguments).Invoke(null, null)!)];
    }

    private static AssetKind KindOf<T>() where T : class, IAsset<T> => new(Asset.PathOf<T>(""), T.Read);

    private object? Find(string name, bool scene) =>
        Array.Find(paths, path => IsScene(path) == scene && NameOf(path) == name) is { } found ? Read(found) : null;

    /// <summary>A damaged asset of a bundle, which the game fetched rather than shipped, counts as missing.</summary>
    private object? Read(string path)
    {
        if (Array.Find(Kinds.Value, kind => path.StartsWith(kind.Prefix, StringComparison.Ordinal)) is not { } kind)
            return null;
        try
        {
            return pack.Read(path, reader => kind.Read(path[kind.Prefix.Length..], reader));
        }
        catch (DamagedContentException damaged)
        {
            Log.Error(damaged.Message);
            return null;
        }
    }

    private sealed record AssetKind(string Prefix, Func<string, BinaryReader, object> Read);
}
