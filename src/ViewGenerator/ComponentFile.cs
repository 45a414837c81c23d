/*
 * Reads the YAML of interface packages just far enough for view classes to be written from it.
 * AllIn goes through the package folders and makes one instance for each component file; an
 * instance parses its file once, as it is made, and its properties then search that tree. A source
 * at fault ends in an InvalidDataException that carries file and line, which Main prints before it
 * returns 1.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Ridgeline.ViewGenerator;

/// <summary>As much of a component's source as its view class depends on. The content build checks the rest.</summary>
internal sealed class ComponentFile(string path, string package, string packageId)
{
    private const string Manifest = "package.yaml";

    private readonly YamlNode root = Parse(path);

    public string Package => package;
    public string Name { get; } = Path.GetFileNameWithoutExtension(path);
    public string? Address => Find(root, "id") is { } id ? $"ui://{packageId}{id}" : null;
    public string? Kind => Find(root, "kind")?.ToString();

    /// <summary>
    /// Ordinal order keeps the written code the same however the disk lists its folders, and Main's
    /// comparison with the existing file relies on that. The query is lazy, so faults are thrown
    /// while it is enumerated.
    /// </summary>
    public static IEnumerable<ComponentFile> AllIn(string folder) =>
        from package in Directory.EnumerateDirectories(folder).Order(StringComparer.Ordinal)
        let manifest = Path.Combine(package, Manifest)
        where File.Exists(manifest)
        let id = Find(Parse(manifest), "id") ?? throw Fault(manifest, 1, "'id' is missing")
        from file in Directory.EnumerateFiles(package, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        where file != manifest && Path.GetFileName(Path.GetDirectoryName(file)) != "icons"
        select new ComponentFile(file, Path.GetFileName(package), id.ToString());

    /// <summary>The entries of "controllers", "children" or "transitions", in the order written.</summary>
    public IEnumerable<(string Name, YamlNode Settings)> Members(string section) =>
        (Find(root, section) as YamlMappingNode ?? []).Select(entry => (entry.Key.ToString(), entry.Value));

    public string KindOf(YamlNode child) => Find(child, "is")?.ToString() ?? throw Fault(child, "'is' is missing");

    public InvalidDataException Fault(YamlNode where, string reason) => Fault(path, where.Start.Line, reason);

    private static InvalidDataException Fault(string file, long line, string reason) => new($"{file}({line}): error: {reason}");

    /// <summary>
    /// A node that is no mapping gives null, just as a missing key does.
    /// </summary>
    private static YamlNode? Find(YamlNode map, string key) =>
        map is YamlMappingNode entries && entries.Children.TryGetValue(key, out YamlNode? value) ? value : null;

    private static YamlNode Parse(string file)
    {
        YamlStream stream = [];
        Parser parser = new(new StringReader(File.ReadAllText(file)));
        try
        {
            stream.Load(parser);
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException or ArgumentException)
        {
            // The line is the YAML error's own, else where the parser stood, else 1.
            throw Fault(file, (exception as YamlException)?.Start.Line ?? parser.Current?.Start.Line ?? 1, exception.Message);
        }

        // An empty file counts as an empty mapping, so lookups in it give null.
        return stream.Documents.FirstOrDefault()?.RootNode ?? new YamlMappingNode();
    }
}
