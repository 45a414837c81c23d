/// <summary>The developers' tools. Each is a scene that takes the lobby's place once the data is loaded.</summary>
public static class ToolScenes
{
    /// <summary>The setting that names the tool to open.</summary>
    public const string Setting = "TOOL";

    private const string Folder = "tools/";

    public static IEnumerable<string> Names =>
        Asset.Names<SceneFile>().Where(name => name.StartsWith(Folder, StringComparison.Ordinal)).Select(name => name[Folder.Length..]);

    public static void Open(string name)
    {
        if (Names.Contains(name))
            Scene.Load(Folder + name);
        else
            App.Fail($"There is no tool '{name}'; the tools are {string.Join(", ", Names)}.");
    }
}
