/*
 * Turns level files into table rows in two rounds. ReadAll first makes a LevelSource for each
 * file, which checks its id and gives it a scope, and then expands them by rising id. Expand
 * declares the names of waves, targets and sections before it adds any row, so that rows can refer
 * to each other in any order. What is left of the file then becomes the companion rows and the
 * level's own row, after which the level joins its chapter and its movie outcomes are emitted.
 */
using kalvo;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Levels;

/// <summary>Expands the file of one level into its rows.</summary>
public sealed class LevelSource
{
    private const int HighestId = 9999;

    /// <summary>
    /// The sections of a level file whose entries become rows of their own table. Expand declares
    /// and adds them alike, and also takes these keys off the level's own columns, so a new section
    /// needs just an entry here.
    /// </summary>
    private static readonly Dictionary<string, TableSchema> Sections = new()
    {
        ["brains"] = TableSchema.Of<BrainDefine>(),
        ["sides"] = TableSchema.Of<SoilderTypeDataDefine>(),
        ["effects"] = TableSchema.Of<EffectDefine>(),
        ["routes"] = TableSchema.Of<RoutePathDefine>(),
        ["messages"] = TableSchema.Of<RouteMsgDefine>(),
        ["cameras"] = TableSchema.Of<StoryMovieCameraDefine>(),
        ["obstacles"] = TableSchema.Of<SceneObjectDefine>(),
        ["cars"] = TableSchema.Of<RouteCarDefine>(),
        ["events"] = TableSchema.Of<LevelEventDefine>(),
    };

    private readonly DataNode source;
    private readonly int id;
    private readonly RowScope scope;

    private LevelSource(DataNode source, RowScope shared)
    {
        this.source = source;
        id = source["id"].As<int>();
        if (id is < 1 or > HighestId)
            throw source["id"].Error($"a level's id is 1 to {HighestId}");
        // The inner scope is made with the id range of this level, which is why the id has to be
        // checked first.
        scope = shared.Inner(LevelRowIds.First(id), LevelRowIds.Last(id));
    }

    public static void ReadAll(ContentContext context, RowScope shared)
    {
        Presets stands = new(context, "levels", "stands");
        Presets kinds = new(context, "levels", "kinds");
        SortedDictionary<int, LevelSource> levels = [];
        // Files that hold presets lie among the levels but are not levels themselves, so they are
        // passed over.
        foreach (SourceFile file in context.Sources("levels").Where(file => !stands.Holds(file) && !kinds.Holds(file)))
            context.Try(() => new LevelSource(stands.Apply(file.Data, "stand"), shared).AddTo(levels));
        foreach (LevelSource level in levels.Values)
            context.Try(() => level.Expand(kinds, context));
    }

    /// <summary>
    /// Files the level under its id, and reports a second file with the same id by naming the
    /// first.
    /// </summary>
    private void AddTo(SortedDictionary<int, LevelSource> levels)
    {
        if (!levels.TryAdd(id, this))
            throw source["id"].Error($"level {id} is already written in {levels[id].source.File}");
    }

    private void Expand(Presets kinds, ContentContext context)
    {
        List<WaveSource> waves = [.. source["waves"].Items.Select(wave => new WaveSource(wave, kinds, scope))];
        Dictionary<string, List<NamedRow>> named = Sections.ToDictionary(
            section => section.Key, section => scope.DeclareAll(section.Value, source.Find(section.Key)));
        // This must follow all the declarations above, since a row may name one from another
        // section or a target of any wave.
        foreach (NamedRow row in named.Values.SelectMany(rows => rows))
            scope.Add(row);
        // The wave ids use the same formula as LevelRows.WaveOf, so both must change together. The
        // list is built at once because the columns below count its birds.
        List<TargetDataDefine> targets =
            [.. waves.Index().SelectMany(wave => wave.Item.Expand(id * LevelRowIds.WavesPerLevel + wave.Index))];

        DataNode columns = source.Without([.. Sections.Keys, "id", "chapter", "mode", "waves"])
            .WithDefault(nameof(LevelDefine.MaxWave), source["waves"].Holding(waves.Count))
            .WithDefault(nameof(LevelDefine.birdCount), source.Holding(targets.Count(target => target.BirdID > 0)))
            .WithDefault(nameof(LevelDefine.obstacleList), IdsOf(named["obstacles"]))
            .WithDefault(nameof(LevelDefine.CarRoutes), IdsOf(named["cars"]))
            .WithDefault(nameof(LevelDefine.LevelEvents), IdsOf(named["events"].Where(row => IsTriggered(row.Source))));
        // The goal is expanded with the finished targets, and after the companion rows have taken
        // their share of the columns.
        columns = GoalSource.Expand(AddCompanionRows(columns), targets, scope);
        scope.Add<LevelDefine>(id, LevelColumns.Expand(columns));
        JoinChapter();
        foreach ((int movie, DataNode outcome) in scope.MovieOutcomes)
            context.Emit<LevelState>(Mirta.GlobalConstans.GetLevelStateName(id, movie), outcome.Write);
    }

    private bool IsTriggered(DataNode levelEvent) => EventSource.HasTrigger(scope.SourceOf<LevelEventDefine>(levelEvent));

    private DataNode IdsOf(IEnumerable<NamedRow> rows) => source.Holding(rows.Select(row => row.Id));

    /// <summary>Gives back the columns that are left for the level's own row.</summary>
    private DataNode AddCompanionRows(DataNode columns)
    {
        (columns, DataNode challenge) = columns.Without("field").Split<LevelDefine, ChallengeDataDefine>();
        (columns, DataNode field) = columns.Split<LevelDefine, FieldDataDefine>();
        (columns, DataNode shape) = columns.Split<LevelDefine, FieldShapeDataDefine>();

        // The aim limits belong to the stand but are kept in the shape, so each level has a shape row of its own.
        shape = Inheritance.Overlay(scope.SourceOf<FieldShapeDataDefine>(source["field"]), shape);
        scope.Add<ChallengeDataDefine>(id, challenge);
        // The shape goes in as a node rather than an id, and the field's round factor group
        // defaults to the level's id.
        scope.Add<FieldDataDefine>(id, field
            .WithDefault(nameof(FieldDataDefine.RoundFactorGroupID), source["id"])
            .WithDefault(nameof(FieldDataDefine.FieldShapeID), shape));
        return columns;
    }

    /// <summary>
    /// Adds the level to its chapter's list for the mode. A level without a mode goes to the first
    /// entry of LevelMode.All, and one whose chapter is none joins no list. As levels are expanded
    /// by rising id, they are added in that order whatever their files are called.
    /// </summary>
    private void JoinChapter()
    {
        DataNode number = source["chapter"];
        if (number.Text == "none")
            return;
        ChapterDefine chapter = scope.Data.GetChapterByID(number.As<int>()) ?? throw number.Error($"there is no chapter {number.Text}");
        int mode = source.Find("mode")?.IndexAmong([.. LevelMode.All.Select(mode => mode.Word)]) ?? 0;
        LevelMode.All[mode].LevelsIn(chapter).Add(id);
    }
}
