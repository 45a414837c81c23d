namespace Kx.Loader;

[Flags]
public enum ResCacheMode
{
    /// <summary>Do not look in the object cache.</summary>
    No_Cache = 1,

    /// <summary>Store what a frame-stepped load brings.</summary>
    Cache = 2,

    /// <summary>From the built content, even when <see cref="AssetBundle"/> is set too.</summary>
    Template = 4,

    /// <summary>From a bundle file in the writable folder.</summary>
    AssetBundle = 8,

    SceneAdditive = 16,
}

public static class ResCacheModeExt
{
    public static bool IsSet(this ResCacheMode flag, ResCacheMode tocheck) => (flag & tocheck) == tocheck;
}
