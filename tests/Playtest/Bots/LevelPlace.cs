using kalvo;
using Mirta;
using Mirta.GameData;

namespace Ridgeline.Playtest.Bots;

/// <summary>Where a level is in the campaign; the index counts within its chapter's mode.</summary>
public sealed record LevelPlace(int LevelId, ChapterDefine Chapter, Type_ModelLevel Mode, int Index)
{
    /// <summary>One of those that a new player is led through before seeing the lobby.</summary>
    public bool IsOpeningLevel => this is { Chapter.ID: 1, Mode: Type_ModelLevel.Primary, Index: < GlobalConstans.FirstLoginMaxLevel };

    public static IEnumerable<LevelPlace> All(TableData tables) =>
        from chapter in tables.Chapter
        from mode in ModesOf(chapter)
        from level in mode.LevelIds.Index()
        select new LevelPlace(level.Item, chapter, mode.Mode, level.Index);

    public static LevelPlace? Find(TableData tables, int levelId) => All(tables).FirstOrDefault(place => place.LevelId == levelId);

    private static (Type_ModelLevel Mode, List<int> LevelIds)[] ModesOf(ChapterDefine chapter) =>
    [
        (Type_ModelLevel.Primary, chapter.PrimaryLevelIDs), (Type_ModelLevel.Spec, chapter.SpecialLevelIDs),
        (Type_ModelLevel.Daily, chapter.DailyLevelIDs), (Type_ModelLevel.Wanted, chapter.WantedLevelIDs),
        (Type_ModelLevel.Multiple, chapter.MachinegunLevelIDs), (Type_ModelLevel.Pistol, chapter.PistolLevelIDs),
    ];
}
