/*
 * Yields faults for chapters whose boss lists do not fit together: a chapter with 3 bosses needs 5
 * portraits with existing icons and 3 entries in GuideSpecialOrder.
 */
using kalvo;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>The boss screen shows five portraits, and only winning a chapter's bosses opens the next chapter.</summary>
public sealed class BossesRule : RowRule
{
    private const int Portraits = 5;

    protected override IEnumerable<Fault> Faults(TableData tables)
    {
        foreach (ChapterDefine chapter in tables.Chapter)
        {
            int bosses = chapter.SpecialLevelIDs.Count;
            // Portraits must number exactly 5, while bosses may number 0 to 5.
            if (chapter.SepcialImageName.Count != Portraits || bosses > Portraits)
                yield return new(chapter, $"a chapter has {Portraits} portraits and no more bosses", nameof(chapter.SepcialImageName));
            foreach (string icon in chapter.SepcialImageName.Select(UITool.GetBossIcon).Where(icon => !BuiltTrees.HasIcon(icon)))
                yield return new(chapter, $"there is no icon {icon}", nameof(chapter.SepcialImageName));
            if (chapter.GuideSpecialOrder.Count != bosses)
                yield return new(chapter, $"'bossAfter' needs one entry for each of {bosses} bosses", nameof(chapter.GuideSpecialOrder));
            // The last chapter may go without a boss, having none after it to open. An empty table
            // never gets as far as the index ^1.
            if (bosses == 0 && chapter != tables.Chapter[^1])
                yield return new(chapter, "without a boss, the next chapter never opens");
        }
    }
}
