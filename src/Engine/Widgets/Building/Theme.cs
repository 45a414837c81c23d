namespace Ridgeline.Engine.Widgets;

/// <summary>The named colours, styles and transitions that all components share.</summary>
public sealed class Theme(DataNode source) : IAsset<Theme>
{
    public const string AssetName = "theme";

    public static string Folder => "ui-theme";

    internal static Theme Current => Asset.Find<Theme>(AssetName) ?? new(DataNode.Scalar("", 1, ""));

    /// <summary>What every text starts from: the style named "body".</summary>
    internal DataNode DefaultText => Styled(source.Find("styles")?.Find("body") ?? DataNode.Map("", 1, []));

    public static Theme Read(string name, BinaryReader reader) => new(DataNode.Read(reader));

    /// <summary>For what is drawn without widgets.</summary>
    public static Colour ColourNamed(string name) => Current.ColourOf(DataNode.Scalar(AssetName, 1, name));

    /// <summary>A name or hexadecimal digits, then an optional opacity: "ink 60%".</summary>
    internal Colour ColourOf(DataNode node)
    {
        string[] words = node.Text.Split(' ');
        if (!Colour.TryParse(source.Find("colours")?.Find(words[0])?.Text ?? words[0], out Colour colour))
            throw node.Error($"'{words[0]}' is neither a colour of the theme nor one such as FFB020");
        return words switch
        {
            [_] => colour,
            [_, [.. var number, '%']] when Numbers.TryParseFloat(number, out float percent) => colour with { A = percent / 100f },
            _ => throw node.Error($"'{node.Text}' is not a colour such as 'ink 60%'"),
        };
    }

    /// <summary>The settings laid over those of the styles that they name, later styles over earlier ones.</summary>
    internal DataNode Styled(DataNode settings)
    {
        if (settings.Find("style") is not { } names)
            return settings;
        return names.Text.Split(' ')
            .Select(name => Styled(Named("styles", name, names)))
            .Append(settings.Without("style"))
            .Aggregate(Layering.Over);
    }

    internal DataNode TransitionOf(DataNode name) => Named("transitions", name.Text, name);

    private DataNode Named(string section, string name, DataNode where) =>
        source.Find(section)?.Find(name) ?? throw where.Error($"there is no '{name}' among the theme's {section}");
}
