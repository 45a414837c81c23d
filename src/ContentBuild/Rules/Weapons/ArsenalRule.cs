using kalvo;
using Ridgeline.ContentBuild.Tables;
using Ridgeline.ContentBuild.Weapons;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>The weapon screens count on every type being on sale, on both prices, and on sniper rifles coming first.</summary>
public sealed class ArsenalRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables)
    {
        WeaponDefine[] listed = [.. tables.Weapon.Where(weapon => weapon.isCommon == 1).OrderBy(weapon => weapon.orderNum)];
        foreach ((int type, string word) in Vocabulary.WeaponTypes.Index().Skip(1))
        {
            if (listed.All(weapon => weapon.weaponType != type))
                yield return new(null, $"there is no common weapon of type {word}");
        }

        foreach (WeaponDefine weapon in listed.Where(weapon => weapon.price <= 0 || weapon.BuyCostDiamond <= 0))
            yield return new(weapon, "a common weapon needs both 'price' and 'diamonds'");
        foreach (WeaponDefine weapon in listed.SkipWhile(IsSniper).Where(IsSniper))
            yield return new(weapon, "sniper rifles come first in 'order'", nameof(weapon.orderNum));
    }

    private static bool IsSniper(WeaponDefine weapon) => weapon.weaponType == WeaponRows.Sniper;
}
