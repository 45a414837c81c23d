using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Ridgeline.ContentBuild.Models;

/// <summary>The model sources and their palettes.</summary>
internal sealed partial class ModelLibrary
{
    private readonly Dictionary<string, SourceFile> models;
    private readonly SourceFile[] palettes;
    private readonly ConcurrentDictionary<SourceFile, DataNode> parsed = new();

    public ModelLibrary(IEnumerable<SourceFile> files)
    {
        ILookup<bool, SourceFile> byIsPalette = files.ToLookup(file => Path.GetFileName(file.Name) == "palette");
        palettes = [.. byIsPalette[true]];
        models = byIsPalette[false].ToDictionary(file => file.Name);
        Palette = new(palettes);
    }

    public Palette Palette { get; }
    public IEnumerable<SourceFile> Models => models.Values;

    public DataNode Read(SourceFile file) => parsed.GetOrAdd(file, _ => YamlReader.Parse(file.ShownPath, ProtectArguments(file.Text)));

    public DataNode? Find(string name) => models.TryGetValue(name, out SourceFile? file) ? Read(file) : null;

    /// <summary>Every file that can change the model: those it mentions, directly or through others, and the palettes.</summary>
    public IEnumerable<SourceFile> InputsOf(SourceFile model)
    {
        List<SourceFile> inputs = [model];
        for (int index = 0; index < inputs.Count; index++)
        {
            IEnumerable<SourceFile?> mentioned = Word().Matches(inputs[index].Text).Select(word => models.GetValueOrDefault(word.Value));
            inputs.AddRange([.. mentioned.OfType<SourceFile>().Except(inputs)]);
        }

        return inputs.Concat(palettes);
    }

    /// <summary>YAML would end a value at the comma of <c>min(a, b)</c>, so commas within brackets become semicolons.</summary>
    private static string ProtectArguments(string text) => Brackets().Replace(text, brackets => brackets.Value.Replace(',', ';'));

    [GeneratedRegex(@"[\w/-]+")]
    private static partial Regex Word();

    [GeneratedRegex(@"\((?>[^()\n]+|\((?<open>)|\)(?<-open>))*?(?(open)(?!))\)")]
    private static partial Regex Brackets();
}
