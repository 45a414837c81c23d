/*
 * Checks the rows and the scene that the game needs apart from any level. The tests are
 * independent, so one run can yield several faults, and those with no row to blame pass null.
 */
using kalvo;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>What the game needs outside its levels exists.</summary>
public sealed class StartRowsRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables)
    {
        if (tables.GetGameConfigByid(GamePredata.ConfigRow) is null)
            yield return new(null, $"GameConfig needs row {GamePredata.ConfigRow}");
        // With too many rows the fault points at the last one, and with none it has no row.
        if (tables.LobbyScene.Count != 1)
            yield return new(tables.LobbyScene.LastOrDefault(), "LobbyScene needs exactly one row");
        if (Asset.Find<SceneFile>(SceneName.Arsenal_upgrade) is null)
            yield return new(null, $"the lobby needs the scene '{SceneName.Arsenal_upgrade}'");
        if (!CountsFromOne(tables.PlayerExp.Select(level => level.ID)))
            yield return new(tables.PlayerExp.LastOrDefault(), "PlayerExp needs rows 1, 2, 3... in order");
        if (!CountsFromOne(tables.Chapter.Select(chapter => chapter.ID)))
            yield return new(tables.Chapter.LastOrDefault(), "Chapter needs rows 1, 2, 3... in order");
    }

    /// <summary>
    /// An empty table fails, and so does 1, 2, 4, whose third id should be 3.
    /// </summary>
    private static bool CountsFromOne(IEnumerable<int> ids) => ids.Any() && ids.Index().All(id => id.Item == id.Index + 1);
}
