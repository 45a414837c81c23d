/*
 * Merges the palette files into one table, in which a name may occur only once, and resolves words
 * to colours.
 */
namespace Ridgeline.ContentBuild.Models;

/// <summary>The named colours of every palette.yaml among the models.</summary>
internal sealed class Palette
{
    private readonly Dictionary<string, Colour> colours = [];

    public Palette(IEnumerable<SourceFile> files)
    {
        foreach ((string name, DataNode colour) in files.SelectMany(file => file.Data.Entries))
        {
            if (!colours.TryAdd(name, colour.As<Colour>()))
                throw colour.Error($"another palette already has '{name}'");
        }
    }

    /// <summary>
    /// Palette names win over literal colours; a number has no word and gives null.
    /// </summary>
    public Colour? Find(Value value) =>
        value.Word is { } word && (colours.TryGetValue(word, out Colour colour) || Colour.TryParse(word, out colour)) ? colour : null;
}
