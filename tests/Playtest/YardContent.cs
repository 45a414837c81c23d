using System.Text.RegularExpressions;
using Ridgeline.ContentBuild;
using Ridgeline.ContentBuild.Objects;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.Playtest;

/// <summary>
/// Made-up levels, on a stand of the shipped fields or in a bare yard seen from (0, 10, 0). A wall stands across the yard at z = 50,
/// from x = 26 to 34.
/// </summary>
public static partial class YardContent
{
    private const string Yard = """
        objects:
          - {name: Floor, layer: Ground, tag: concrete, position: [0, -0.5, 50], components: {BoxCollider: {Size: [200, 1, 200]}}}
          - {name: Wall, layer: Wall, tag: brick, position: [30, 1.5, 50], components: {BoxCollider: {Size: [8, 3, 0.5]}}}
        """;

    private const string LevelHead = """
        id: 1
        chapter: 1
        field: {scene: Yard, scream: Cry_Scream}
        at: [0, 10, 0]
        facing: 0
        title: Yard
        brief: A test
        win: Won
        tip: Lost
        money: 1
        """;

    /// <summary>The source of a level. Further waves may follow the targets, each under a "- ".</summary>
    public static string Level(string targets, string more)
    {
        string waves = targets.ReplaceLineEndings("\n      ").Replace("\n      - ", "\n  - ");
        string show = more.Contains("killCamera:") ? "" : "killCamera: chase";
        return $"{LevelHead}\n{show}\n{more}\nwaves:\n  - targets:\n      {waves}";
    }

    /// <summary>The source of a level of one wave, seen from one of the shipped stands.</summary>
    /// <param name="targets">One "name: {...}" on each line.</param>
    /// <param name="more">Further keys of the level.</param>
    public static string OnStand(string stand, string targets, string more, int id = 1) => $$"""
        id: {{id}}
        chapter: 1
        stand: {{stand}}
        title: Drill
        brief: A test
        win: Won
        tip: Lost
        money: 1
        {{more}}
        waves:
          - targets:
              {{targets.ReplaceLineEndings("\n      ")}}
        """;

    /// <summary>The shipped content with another first level. Its tables are built anew from the sources, which can be amended.</summary>
    public static IContentSource With(IContentSource shipped, string firstLevel, Func<SourceFile, SourceFile[]>? amend = null)
    {
        DirectoryInfo root = new(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Ridgeline.slnx")))
            root = root.Parent!;
        IEnumerable<SourceFile> rows = SourceFile.AllIn(Path.Combine(root.FullName, "content")).Where(
            file => file.Folder is "tables" or "texts" or "weapons" || (file.Folder == "levels" && !FirstLevelId().IsMatch(file.Text)));
        rows = amend is null ? rows : rows.SelectMany(amend);
        ContentContext context = new([.. rows, new("levels/yard.yaml", firstLevel), new("scenes/Yard.yaml", Yard)]);
        ContentPipeline.Run(context, [new TableCompiler(), new ObjectTreeCompiler()], []);
        return context.Errors.FirstOrDefault() is { } error ? throw error : new Overlay(context.Output, shipped);
    }

    [GeneratedRegex(@"^id: 1\b", RegexOptions.Multiline)]
    private static partial Regex FirstLevelId();

    private sealed class Overlay(IContentSource top, IContentSource below) : IContentSource
    {
        public IEnumerable<string> Paths => top.Paths.Union(below.Paths);

        public byte[]? Read(string path) => top.Read(path) ?? below.Read(path);
    }
}
