/*
 * Parses the first document of a YAML text into a tree whose nodes know where they start and end,
 * so that an editor can replace exactly those characters. Read consumes parser events recursively,
 * one call for each node. The lookups by name work on maps and throw on other nodes. Positions
 * hold only for the text that was parsed.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace kalvo;

/// <summary>A node of a YAML text, with the characters that it takes up.</summary>
/// <param name="Children">A list's items, or a map's keys and values in turn.</param>
public sealed record YamlSpan(ParsingEvent Opening, int End, IReadOnlyList<YamlSpan> Children)
{
    public int Start => (int)Opening.Start.Index;
    public string Text => (Opening as YamlDotNet.Core.Events.Scalar)?.Value ?? "";
    /// <summary>
    /// Lets a lone value be read in the same way as a list.
    /// </summary>
    public IReadOnlyList<YamlSpan> OneOrMany => Opening is SequenceStart ? Children : [this];

    /// <summary>
    /// Children alternate, so a, 1, b, 2 gives the pairs (a, 1) and (b, 2).
    /// </summary>
    public IReadOnlyList<(YamlSpan Key, YamlSpan Value)> Entries => Opening is MappingStart
        ? [.. Children.Chunk(2).Select(pair => (pair[0], pair[1]))]
        : throw new InvalidDataException($"Line {Opening.Start.Line} does not hold names with values");

    public YamlSpan this[string key] => Find(key) ?? throw new InvalidDataException($"'{key}' is missing at line {Opening.Start.Line}");

    public static YamlSpan Parse(string text)
    {
        Parser parser = new(new StringReader(text));
        parser.Consume<StreamStart>();
        parser.Consume<DocumentStart>();
        return Read(parser, text);
    }

    /// <summary>
    /// Without a match the default pair has a null value, which becomes the result.
    /// </summary>
    public YamlSpan? Find(string key) => Entries.FirstOrDefault(entry => entry.Key.Text == key).Value;

    private static YamlSpan Read(Parser parser, string text)
    {
        ParsingEvent opening = parser.Consume<ParsingEvent>();
        if (opening is not (MappingStart or SequenceStart))
            return new(opening, text.AsSpan(0, (int)opening.End.Index).TrimEnd().Length, []);

        List<YamlSpan> children = [];
        while (parser.Current is not (MappingEnd or SequenceEnd))
            children.Add(Read(parser, text));

        // Without brackets, the closing event lies at whatever comes next, beyond any comments.
        int closing = (int)parser.Consume<ParsingEvent>().Start.Index;
        bool hasBrackets = opening is MappingStart { Style: MappingStyle.Flow } or SequenceStart { Style: SequenceStyle.Flow };
        // With brackets the end includes the closing one: {a: 1} closes at index 5 and ends at 6.
        // A block collection always has a child, as an empty one can only be written with
        // brackets.
        return new(opening, hasBrackets ? closing + 1 : children[^1].End, children);
    }
}
