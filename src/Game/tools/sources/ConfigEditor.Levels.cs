/*
 * Writes edited levels and targets back into the YAML file of their level. Each public method
 * opens that file by the level's id, passes values through Update, which sets those that differ,
 * and saves once at the end, so an exception on the way leaves the file as it was. Every edit
 * moves the text behind it, so maps are found anew from the root instead of being kept.
 */
namespace kalvo;

// A value that a level takes from its stand, or a target from its kind, is written into the level's file only once it differs.
public static partial class ConfigEditor
{
    /// <summary>The rows as they were built, which no tool has changed.</summary>
    private static TableData BuiltTables => DataManager.Instance.LoadDataByFile(TableFormat.FileName)!;

    public static void ModifyLevelData(LevelDefine levelRow)
    {
        SourceText source = OpenLevel(levelRow.ID);
        LevelDefine built = BuiltTables.GetLevelByID(levelRow.ID)!;
        Update(source, root => root, "shadowPlane", [levelRow.shadowPlane], [built.shadowPlane]);
        Update(source, root => root, "fov", [levelRow.fov], [built.fov]);

        // Angles that come from "toward" would change with the place, so a moved stand gets its own.
        bool isAsBuilt = SourceNumbers.AreSame([.. PlaceOf(levelRow), .. AnglesOf(levelRow)], [.. PlaceOf(built), .. AnglesOf(built)]);
        // A facing already in the file is set again even when the row is back at its built values,
        // or the older angles would stay. It is set before the place, so that a new "at" lands
        // between "stand" and "facing".
        if (!isAsBuilt || source.Root.Find("facing") is not null)
            source.Set(root => root, "facing", SourceNumbers.Write(AnglesOf(levelRow)), replacing: "toward", after: "stand");
        Update(source, root => root, "at", PlaceOf(levelRow), PlaceOf(built));
        source.Save();
    }

    /// <summary>A row that the level's file lacks joins its first wave, under its id.</summary>
    public static void ModifyTargetData2Excel(int levelId, List<TargetDataDefine> modifyTargets)
    {
        SourceText source = OpenLevel(levelId);
        TableData built = BuiltTables;
        foreach (TargetDataDefine row in modifyTargets)
        {
            // Runs again for each lookup, as spans from before an edit no longer match the text.
            YamlSpan Find(YamlSpan root) => TargetsIn(root, levelId)[row.ID];
            // The entry must exist before the updates below, since Find throws for an unknown id.
            // Its numeric key leaves the ids handed out to named targets unchanged.
            if (!TargetsIn(source.Root, levelId).ContainsKey(row.ID))
                source.Set(root => root["waves"].Children[0]["targets"], row.ID.ToText(), Describe(row));
            TargetDataDefine? before = built.GetTargetDataByID(row.ID);
            // A row that was never built has nothing to compare with, so its position and scale
            // are written.
            Update(source, Find, "at", row.Position, before?.Position);
            // Equal axes shrink to one number: 2, 2, 2 is written as 2, while 1, 2, 1 stays a
            // list.
            Update(source, Find, "scale", row.SelfScale.Distinct().Count() == 1 ? row.SelfScale[..1] : row.SelfScale, before?.SelfScale);
        }

        source.Save();
    }

    private static float[] PlaceOf(LevelDefine level) => [level.posX, level.posY, level.posZ];

    private static float[] AnglesOf(LevelDefine level) =>
        [Scalar.AngleBetween(0f, level.rotX), Scalar.AngleBetween(0f, level.rotY), Scalar.AngleBetween(0f, level.rotZ)];

    private static string Describe(TargetDataDefine row) =>
        $"{{template: {row.ResourceName}, life: {row.Life.ToText()}, CtrlAniSpeed: {SourceNumbers.Write(row.CtrlAniSpeed)}}}";

    /// <summary>
    /// Compares with the file's own value if it has one, else with the built value. With a built
    /// fov of 60, a row of 60 adds nothing and 55 adds an entry; going back to 60 then differs from
    /// the written 55 and is written too.
    /// </summary>
    private static void Update(SourceText source, MapFinder find, string key, IReadOnlyList<float> value, IReadOnlyList<float>? built)
    {
        IReadOnlyList<float>? held = find(source.Root).Find(key) is { } written ? SourceNumbers.Read(written) : built;
        if (held is null || !SourceNumbers.AreSame(held, value))
            source.Set(find, key, SourceNumbers.Write(value), after: "stand");
    }

    /// <summary>
    /// Files are parsed one at a time until the id matches, and each must have a map at its root.
    /// </summary>
    private static SourceText OpenLevel(int id) => Directory
        .EnumerateFiles(Path.Combine(ContentFolder, "levels"), "*.yaml", SearchOption.AllDirectories)
        .Select(file => new SourceText(file))
        .FirstOrDefault(source => source.Root.Find("id")?.Text == id.ToText())
        ?? throw new FileNotFoundException($"No file holds the level {id.ToText()}.");

    private static Dictionary<int, YamlSpan> TargetsIn(YamlSpan level, int levelId)
    {
        int nextId = LevelRowIds.First(levelId);
        // Named targets are numbered in file order across the waves: if the first id were 100, the
        // keys a, 205, b would give 100, 205, 101. A repeated id throws.
        return level["waves"].Children
            .SelectMany(wave => wave["targets"].Entries)
            .ToDictionary(target => Numbers.TryParseInt(target.Key.Text, out int id) ? id : nextId++, target => target.Value);
    }
}
