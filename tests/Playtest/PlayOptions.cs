using System.CommandLine;

namespace Ridgeline.Playtest;

/// <summary>The options of the commands in which the bot plays.</summary>
internal static class PlayOptions
{
    private static readonly Option<int> Group = new("--group") { Description = "The A/B group.", DefaultValueFactory = _ => 45 };
    private static readonly Option<int> Seed = new("--seed") { Description = "The seed of all chance.", DefaultValueFactory = _ => 1 };
    private static readonly Option<int> Fps = new("--fps") { Description = "Frames in a second of play.", DefaultValueFactory = _ => 60 };

    /// <summary>Replaces the quality level that the game rates the machine, after the rating.</summary>
    public static readonly Option<int?> Quality = new("--quality")
    {
        Description = $"Draws at this quality level, 0 to {Screen.HighestQuality}, whatever the machine.",
    };

    public static IReadOnlyDictionary<string, string> QualitySettings(int? quality) => quality is { } level
        ? new Dictionary<string, string> { [DetectHardware.QualitySetting] = $"{level}" }
        : new Dictionary<string, string>();

    public static Command AddTo(Command command)
    {
        foreach (Option option in (Option[])[Group, Seed, Fps])
            command.Add(option);
        return command;
    }

    /// <summary>A world with an empty data folder, in which the game has yet to be started.</summary>
    public static HeadlessHost MakeHost(ParseResult given, ContentPack content)
    {
        HeadlessHost host = new(new() { Content = content, Code = [GameAssembly.Code], Seed = given.GetValue(Seed) })
        {
            FrameSeconds = 1f / given.GetValue(Fps),
        };
        AbGroup.Choose(given.GetValue(Group));
        return host;
    }
}
