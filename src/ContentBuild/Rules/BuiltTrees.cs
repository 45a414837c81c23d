using Ridgeline.Engine.Widgets;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>Lets a rule look into an asset that is stored as a tree of data, without making its objects.</summary>
internal static class BuiltTrees
{
    public static DataNode? Find<T>(string name) where T : class, IAsset<T>
    {
        if (Asset.Files.Read(Asset.PathOf<T>(name)) is not { } bytes)
            return null;
        using BinaryReader reader = new(new MemoryStream(bytes));
        return DataNode.Read(reader);
    }

    /// <param name="address">As loaders take it: <c>ui://Package/Name</c>.</param>
    public static bool HasIcon(string address) => address.Split('/') is [.., string package, string name] &&
        Find<WidgetPackage>(package)?["icons"].Find(name) is not null;
}
