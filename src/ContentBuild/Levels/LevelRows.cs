/*
 * Answers questions about a level from the finished tables: its waves, their targets, the routes
 * those follow, its field shape and its mode. The lookups build on each other, from level to wave
 * by computed id, from wave to target by listed id, and from target to route by camp and match
 * type. The sequences are lazy, so they read the tables when they are enumerated.
 */
using kalvo;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Levels;

/// <summary>Follows the references between a level's rows, passing over any that lead nowhere.</summary>
public static class LevelRows
{
    extension(TableData tables)
    {
        public Camp CampOf(TargetDataDefine target) => (Camp)(tables.GetSoilderTypeDataByID(target.SoilderTypeID)?.CampType ?? 0);

        public RoundTargetDefine? WaveOf(LevelDefine level, int index) =>
            tables.GetRoundTargetByID(level.ID * LevelRowIds.WavesPerLevel + index);

        // The clamp is needed because Enumerable.Range throws on a negative count. OfType drops
        // the nulls of waves that have no row.
        public IEnumerable<RoundTargetDefine> WavesOf(LevelDefine level) =>
            Enumerable.Range(0, Math.Max(level.MaxWave, 0)).Select(index => tables.WaveOf(level, index)).OfType<RoundTargetDefine>();

        public IEnumerable<TargetDataDefine> TargetsOf(RoundTargetDefine wave) => tables._TargetDataByID.Rows(wave.TargetIDs);

        public IEnumerable<TargetDataDefine> TargetsOf(LevelDefine level) =>
            tables.WavesOf(level).SelectMany(wave => tables.TargetsOf(wave));

        public IEnumerable<RoutePointDefine> PointsOf(RoutePathDefine? route) => tables._RoutePointByID.Rows(route?.PointIDs ?? []);

        // The camp decides which of the wave's two route lists is searched, and the first route
        // whose MatchType equals the target's RouteType wins.
        public RoutePathDefine? RouteOf(RoundTargetDefine wave, TargetDataDefine target) => tables._RoutePathByID
            .Rows(tables.CampOf(target) == Camp.Enemy ? wave.TargetRouteIDs : wave.FriendRouteIDs)
            .FirstOrDefault(route => route.MatchType == target.RouteType);

        // Splitting at both separators compares whole ids, so target 12 is found in 5#12|true#true
        // but not in 112.
        public bool IsNamedInAMessage(TargetDataDefine target) =>
            tables.RouteMsg.Any(message => message.MsgParam.Split('#', '|').Contains(target.ID.ToText()));

        public FieldShapeDataDefine? ShapeOf(LevelDefine level) =>
            tables.GetFieldShapeDataByID(tables.GetFieldDataByID(level.ID)?.FieldShapeID ?? 0);

        public LevelMode? ModeOf(LevelDefine level) =>
            LevelMode.All.FirstOrDefault(mode => tables.Chapter.Any(chapter => mode.LevelsIn(chapter).Contains(level.ID)));
    }

    /// <summary>The ids of the rows that an event acts on.</summary>
    public static IEnumerable<int> Subjects(this LevelEventDefine levelEvent) =>
        levelEvent.DoingParam.Select(entry => IdIn(entry.Split('#')[0]));

    /// <summary>The waves or targets that trigger an event.</summary>
    public static IEnumerable<int> Causes(this LevelEventDefine levelEvent) => levelEvent.TrigerParam.Split('|').Select(IdIn);

    /// <summary>
    /// Keeps the order of the ids and any duplicates.
    /// </summary>
    public static IEnumerable<TRow> Rows<TRow>(this Dictionary<int, TRow> index, IEnumerable<int> ids) =>
        ids.Where(index.ContainsKey).Select(id => index[id]);

    /// <summary>
    /// Text that is not a number becomes 0 instead of an error.
    /// </summary>
    private static int IdIn(string text) => Numbers.TryParseInt(text, out int id) ? id : 0;
}
