using kalvo;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>The game takes the number of cleared primary levels for a level's id, so they count 1, 2, 3... through the chapters.</summary>
public sealed class PrimaryLevelsRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables)
    {
        foreach (ChapterDefine chapter in tables.Chapter.Where(chapter => chapter.PrimaryLevelIDs.Count == 0))
            yield return new(chapter, "a chapter needs primary levels");
        IEnumerable<(int Index, int Id)> levels = tables.Chapter.SelectMany(chapter => chapter.PrimaryLevelIDs).Index();
        foreach ((int index, int id) in levels.Where(level => level.Id != level.Index + 1).Take(1))
            yield return new(tables.GetLevelByID(id), $"this is primary level {index + 1}, but its id is {id}");
    }
}
