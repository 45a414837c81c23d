namespace Ridgeline.ContentBuild;

/// <summary>One text file of the content folder.</summary>
/// <param name="path">Below the content folder, with "/" and the extension.</param>
public sealed class SourceFile(string path, string text)
{
    private DataNode? data;

    public string Path => path;
    public string Text => text;

    /// <summary>The top folder, such as "templates".</summary>
    public string Folder => path[..Math.Max(path.IndexOf('/'), 0)];

    /// <summary>The path below the top folder without the extension: the name the game loads it by.</summary>
    public string Name => System.IO.Path.ChangeExtension(path[(path.IndexOf('/') + 1)..], null);

    /// <summary>The text read as YAML.</summary>
    public DataNode Data => data ??= YamlReader.Parse(ShownPath, text);

    /// <summary>The path as error messages give it.</summary>
    public string ShownPath => "content/" + path;

    public static IEnumerable<SourceFile> AllIn(string folder) => Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Select(file => new SourceFile(System.IO.Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllText(file)));

    public ContentException Error(int line, string reason) => new(ShownPath, line, reason);
}
