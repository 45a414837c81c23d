/*
 * Defines the gallery command, which either runs one named tour in this process or starts itself
 * again once for each tour. Without a name, Run builds the tours only for their names, and RunAll
 * starts a child for each through RunApart, one after another. Each child gets the name through
 * the option for a single tour, so it ends in RunHere and starts no further processes. Results
 * travel back only as exit codes and as picture files in the shared folder.
 */
using System.CommandLine;
using System.Diagnostics;
using Ridgeline.Desktop;
using Ridgeline.Desktop.Session;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Gallery;

/// <summary>Pictures every screen, level and weapon. Each tour needs a fresh game, and so runs in a process of its own.</summary>
internal static class GalleryCommand
{
    private const int GroupWithBriefing = 45;

    /// <summary>Parts of other screens, and screens that no click leads to.</summary>
    private static readonly UITag[] NeverOnTheirOwn =
    [
        UITag.Main_Title, UITag.Mask, UITag.GuideArrow, UITag.BattleItemGuide,
        UITag.VirtualLoading, UITag.SerpentineAdFrame, UITag.SerpentineAdComponent,
    ];

    private static readonly Argument<string> Folder = new("dir") { Description = "The folder for the pictures." };
    private static readonly Option<PixelSize> Size = PixelSize.Option("The window's size in pixels.");
    private static readonly Option<string?> Only = new("--only")
    {
        Description = "One tour: opening, defeat, gift, offer, second-aim, lobby, weapons, writing, level-ID, signs-ID for one of the first three levels, or aim (the first level's aim and zoom slider over its paving).",
    };

    public static Command Create()
    {
        Command command = new("gallery", "One picture of every screen, level and weapon, reached by clicks.") { Folder, Size, Only, PlayOptions.Quality };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// The host, the bot and the photographer live until the chosen branch returns, so in a full
    /// run this process keeps its own game open while the children play theirs.
    /// </summary>
    private static int Run(ParseResult given)
    {
        (string folder, PixelSize size, int? quality) = (given.GetRequiredValue(Folder), given.GetValue(Size), given.GetValue(PlayOptions.Quality));
        using ContentPack content = ContentPack.OpenShipped();
        using HeadlessHost host = new(new() { Content = content, Code = [GameAssembly.Code], Settings = PlayOptions.QualitySettings(quality) });
        AbGroup.Choose(GroupWithBriefing);
        Bot bot = new(host);
        // The size is given to the session before the tours are made, so a child draws at the size
        // that its parent passed on.
        bot.Run.Session.Handle(new WindowEvent.Resized(size));
        using Photographer photographer = new(bot.Run, folder);
        Dictionary<string, Action> tours = new Tours(bot, photographer, TableArchive.Unpack(Asset.Files)).ByName();
        return given.GetValue(Only) is { } name ? RunHere(tours, name) : RunAll(tours.Keys, folder, size, quality);
    }

    /// <summary>
    /// Gives 0 for a finished tour and 1 for an unknown name or a tour that failed with a
    /// PlaytestException; other exceptions are not caught here.
    /// </summary>
    private static int RunHere(Dictionary<string, Action> tours, string name)
    {
        try
        {
            (tours.GetValueOrDefault(name) ?? throw new PlaytestException("There is no such tour."))();
            return 0;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine($"{name}: {failure.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Succeeds only if every tour did. Screens that nobody pictured are reported but leave the
    /// exit code alone.
    /// </summary>
    private static int RunAll(IReadOnlyCollection<string> tours, string folder, PixelSize size, int? quality)
    {
        // Count does the work here: it calls RunApart once for each name and waits for it, and a
        // failed tour does not stop those after it.
        int finished = tours.Count(name => RunApart(name, folder, size, quality));
        // Judged by the files in the folder, so a picture left there by an earlier run also counts
        // as seen.
        UITag[] unseen = [.. Enum.GetValues<UITag>().Except(NeverOnTheirOwn).Where(tag => !File.Exists(Photographer.FileOf(folder, tag)))];
        if (unseen.Length > 0)
            Console.WriteLine($"No tour came across: {string.Join(", ", unseen)}.");
        Console.WriteLine($"{finished} of {tours.Count} tours finished.");
        return finished == tours.Count ? 0 : 1;
    }

    private static bool RunApart(string tour, string folder, PixelSize size, int? quality)
    {
        // The path of this assembly, which the dotnet host needs as its first argument to run the
        // same program again.
        string program = typeof(GalleryCommand).Assembly.Location;
        using Process child = Process.Start("dotnet",
            [program, "gallery", folder, Size.Name, $"{size}", Only.Name, tour, .. quality is null ? [] : new[] { PlayOptions.Quality.Name, $"{quality}" }]);
        child.WaitForExit();
        return child.ExitCode == 0;
    }
}
