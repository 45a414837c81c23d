/*
 * Checks the form of a row's reward entries first and, only if that holds, looks up its weapons.
 */
using kalvo;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>The item or weapon of a queue reward is written "id,count", and the weapon exists.</summary>
public sealed class QueueRewardRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables)
    {
        foreach (SerpentineDefine reward in tables.Serpentine)
        {
            // The next branch may use IdIn's value only because null has been ruled out here.
            if (reward.ItemList.Concat(reward.WeaponList).Any(entry => IdIn(entry) is null))
                yield return new(reward, "a reward is written [[id, count]]");
            else if (reward.WeaponList.Any(entry => tables.GetWeaponByid(IdIn(entry)!.Value) is null))
                yield return new(reward, "there is no such weapon", nameof(reward.WeaponList));
        }
    }

    /// <summary>
    /// Both parts must be whole numbers, but only the id is returned: "7,20" gives 7, while "7" and
    /// "7,20,1" give null.
    /// </summary>
    private static int? IdIn(string entry) =>
        entry.Split(',') is [var id, var count] && Numbers.TryParseInt(id, out int number) && Numbers.TryParseInt(count, out _)
            ? number
            : null;
}
