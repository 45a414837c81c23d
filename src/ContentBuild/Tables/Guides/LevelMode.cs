/*
 * Ties each mode's word to the chapter columns that hold its levels and its opening order, so
 * other code can loop over modes without naming columns. GeneralGuides reads the column names to
 * set up the Chapter table, while LevelsIn and OrderIn use them to read a finished chapter by
 * reflection.
 */
using kalvo;

namespace Ridgeline.ContentBuild.Tables;

/// <summary>A mode of play, and the chapter's columns that list its levels and say when it opens.</summary>
public sealed record LevelMode(string Word, string LevelsColumn, string? OrderColumn)
{
    public static LevelMode Primary { get; } = new("primary", nameof(ChapterDefine.PrimaryLevelIDs), null);
    public static LevelMode Boss { get; } = new("boss", nameof(ChapterDefine.SpecialLevelIDs), nameof(ChapterDefine.GuideSpecialOrder));
    public static LevelMode Daily { get; } = new("daily", nameof(ChapterDefine.DailyLevelIDs), nameof(ChapterDefine.GuideDailyOrder));
    public static LevelMode Wanted { get; } = new("wanted", nameof(ChapterDefine.WantedLevelIDs), nameof(ChapterDefine.GuideWantedOrder));
    public static LevelMode Pistol { get; } = new("pistol", nameof(ChapterDefine.PistolLevelIDs), nameof(ChapterDefine.PistolOrder));

    public static LevelMode Multiple { get; } =
        new("multiple", nameof(ChapterDefine.MachinegunLevelIDs), nameof(ChapterDefine.GuideMachinegunOrder));

    /// <summary>
    /// Must stay below the modes: static initialisers run from top to bottom, and a mode declared
    /// later would be null in this list.
    /// </summary>
    public static IReadOnlyList<LevelMode> All { get; } = [Primary, Boss, Daily, Wanted, Multiple, Pistol];

    public bool IsTimed => this == Daily || this == Pistol;

    public List<int> LevelsIn(ChapterDefine chapter) => ListIn(chapter, LevelsColumn);

    /// <summary>
    /// Primary gets a new empty list. The other modes get the chapter's own list, so changes to it
    /// reach the chapter.
    /// </summary>
    public List<int> OrderIn(ChapterDefine chapter) => OrderColumn is null ? [] : ListIn(chapter, OrderColumn);

    /// <summary>
    /// GetField sees public fields only. A column turned into a property would give null and throw
    /// here.
    /// </summary>
    private static List<int> ListIn(ChapterDefine chapter, string column) =>
        (List<int>)typeof(ChapterDefine).GetField(column)!.GetValue(chapter)!;
}
