/*
 * Runs each recorded replay through a series of encodings and saves the sizes as a table. Parse
 * and ParseFinal both go through ParseEach, which asks for one line per replay; each line comes
 * from Measure, which applies a variant's switches and calls ReSerialize. Parse tries single
 * optimisations, while ParseFinal compares whole sets and also saves the encoded files. The
 * switches are static, so the runs must not overlap, and each sets the ones that ResetOptimize
 * leaves alone.
 */
using System.Globalization;
using System.Text;
using SceneReplay.Storage;

namespace SceneReplay.Core.Parser;

/// <summary>Measures how large recorded replays become under different encodings.</summary>
public static partial class DataParser
{
    /// <summary>Replays are read from this folder of the working folder; results go to its namesake in the data folder.</summary>
    public const string RootPath = "ReplayFiles_Original";

    /// <summary>
    /// Both runs write here, so the later one replaces the table of the earlier.
    /// </summary>
    public const string ResultFile = "#data/#result.csv";

    public static readonly DefaultReplayParser parser = new();

    /// <summary>
    /// Titles and figures both follow this order, so a new entry brings its own two columns.
    /// </summary>
    private static readonly (string Title, Action Choose)[] Variants =
    [
        ("TransInt", SetTransformOptimize), ("TransLow", SetTransformOptimizeLow), ("TransQuat", SetTransformOptimizeQuat),
        ("TransAll", SetTransformOptimizeAll), ("Bool", SetOptimizeBool), ("Color", SetColorOptimize), ("Anim", SetAnimatorOptimize),
        ("Text", SetUITextOptimize), ("Final", SetFinalOptimize),
    ];

    /// <summary>The columns of each variant, and the folder of its files with the level number in place of {0}.</summary>
    private static readonly (string Raw, string Com, string Folder, Action Choose)[] FinalVariants =
    [
        ("Raw", "Com", "#data/original/level{0}", ResetOptimize),
        ("OptRaw", "OptCom", "#data/opt_final/level{0}", SetFinalOptimize),
        ("IntRaw", "IntCom", "#data/opt_int/level{0}", SetFinalWholeNumbers),
        ("FleRaw", "FleCom", "#data/opt_flexible/level{0}", SetFinalFlexible),
    ];

    /// <summary>A replay's level number is its place in this list, from 1.</summary>
    public static string[] ReplayFiles =>
        Directory.Exists(RootPath) ? [.. Directory.EnumerateFiles(RootPath, "*.replay.zip").Order(StringComparer.Ordinal)] : [];

    public static void Parse()
    {
        if (!Directory.Exists(RootPath))
            return;
        // ResetOptimize does not touch this switch, so it holds for the plain baseline and all
        // variants alike.
        ReplayTransformParser.OptimizeIncremental = true;
        // Eight fixed columns, then two per variant, such as TransIntRaw and TransIntCom.
        // ParseReplayFile must add its figures in the same order.
        string title = "Level,Time,Frames,Object,Raw,Com,InitRaw,InitCom" + Titles(Variants.Select(variant => variant.Title));
        SaveRecord($"{title}\n{ParseEach(ParseReplayFile, onFailure: null)}", ResultFile);
    }

    public static void ParseFinal()
    {
        // Without replays, an earlier result stays as it is.
        if (ReplayFiles.Length == 0)
            return;
        StringBuilder title = new();
        // This has to run before the title is read, since the first replay fills it in.
        string lines = ParseEach((file, level) => ParseReplayFileFinal(file, level, title), Log.Error);
        SaveRecord($"{title}\n{lines}", ResultFile);
    }

    public static string ParseReplayFile(string filename, int level)
    {
        ReplayFile replay = Read(filename);
        (int objects, int raw, int compressed) = Measure(replay, ResetOptimize);
        // The initial state is the same in each variant, so its two sizes are taken only once.
        List<int> counts = [replay.Frames.Count, objects, raw, compressed, replay.InitState.Size, Compress(replay.InitState).Length];
        foreach ((_, Action choose) in Variants)
        {
            (_, raw, compressed) = Measure(replay, choose);
            counts.AddRange(raw, compressed);
        }

        return $"{level.ToText()},{replay.Duration.ToText()},{string.Join(',', counts)}";
    }

    /// <param name="title">Gets the column titles while it is empty.</param>
    public static string ParseReplayFileFinal(string filename, int level, StringBuilder title)
    {
        // Comes before the file is read, so the titles are there even if the first replay cannot
        // be read.
        if (title.Length == 0)
            title.Append("Level").AppendJoin("", FinalVariants.Select(variant => $",{variant.Raw},{variant.Com}"));
        ReplayFile replay = Read(filename);
        List<int> counts = [level];
        foreach ((_, _, string folder, Action choose) in FinalVariants)
        {
            // The presets leave these two on, and an earlier Parse or the flexible variant may
            // have set them.
            ReplayTransformParser.OptimizeIncremental = ReplayTransformParser.OptimizeLowFlexible = false;
            (_, int raw, int compressed) = Measure(replay, choose, string.Format(CultureInfo.InvariantCulture, folder, level));
            counts.AddRange(raw, compressed);
        }

        // Left set, it would change the figures of a later Parse.
        ReplayTransformParser.OptimizeLowFlexible = false;
        return string.Join(',', counts);
    }

    /// <summary>
    /// The result goes to ReplayFiles_Original/#data/#result.csv below the data folder, not to the
    /// folder that the replays are read from.
    /// </summary>
    public static string RecordPath(string filename) => Path.Combine(Folders.Data, RootPath, filename);

    public static void SaveRecord(string text, string filename) => SaveRecord(Encoding.UTF8.GetBytes(text), filename);

    public static void SaveRecord(byte[] bytes, string filename) => SafeFile.Write(RecordPath(filename), bytes);

    /// <summary>
    /// Null stands for a missing file, which Read turns into an exception.
    /// </summary>
    public static byte[]? GetFileData(string filename) => File.Exists(filename) ? File.ReadAllBytes(filename) : null;

    private static ReplayFile Read(string filename) =>
        ReplayFile.Unpack(GetFileData(filename) ?? throw new FileNotFoundException(null, filename));

    private static string Titles(IEnumerable<string> variants) => string.Concat(variants.Select(name => $",{name}Raw,{name}Com"));

    private static (int Objects, int Raw, int Compressed) Measure(ReplayFile replay, Action choose, string dir = "")
    {
        // The parsers look at the switches while they write, so the choice must come first. An
        // empty dir means that sizes are taken and nothing is saved.
        choose();
        return ReSerialize(replay.SceneName, replay.InitState, replay.Frames, dir);
    }

    private static string ParseEach(Func<string, int, string> lineOf, Action<Exception>? onFailure)
    {
        StringBuilder lines = new();
        foreach ((int index, string file) in ReplayFiles.Index())
        {
            // Counted from the list and not from the successes: if the second of three replays
            // fails, the lines are those of levels 1 and 3.
            int level = index + 1;
            try
            {
                // The line is complete before anything is appended, so a failure leaves no half
                // line behind. Exceptions that the filter below does not name end the whole run.
                lines.Append(lineOf(file, level)).Append('\n');
            }
            catch (Exception exception) when (exception is InvalidDataException || exception.IsFileFault())
            {
                onFailure?.Invoke(exception);
                Log.Info($"level: {level.ToText()}");
            }
        }

        return lines.ToString();
    }
}
