/*
 * Takes the weapons with isCommon 1 in orderNum order and reports missing types, missing prices
 * and snipers that stand behind another type.
 */
using kalvo;
using Mirta.GameData;
using Ridgeline.ContentBuild.Weapons;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>The weapon screens count on every type being on sale, on both prices, and on sniper rifles coming first.</summary>
public sealed class ArsenalRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables)
    {
        WeaponDefine[] listed = [.. tables.Weapon.Where(weapon => weapon.isCommon == 1).OrderBy(weapon => weapon.orderNum)];
        // Except leaves the enum's types that no listed weapon has. Such a fault has no row to
        // point at, hence the null.
        foreach (Type_Weapon type in Enum.GetValues<Type_Weapon>().Except(listed.Select(weapon => (Type_Weapon)weapon.weaponType)))
            yield return new(null, $"there is no common weapon of type {type}");
        foreach (WeaponDefine weapon in listed.Where(weapon => weapon.price <= 0 || weapon.BuyCostDiamond <= 0))
            yield return new(weapon, "a common weapon needs both 'price' and 'diamonds'");
        // SkipWhile drops the leading run of snipers, so a sniper still left has another type
        // before it: in sniper, other, sniper, the third is reported.
        foreach (WeaponDefine weapon in listed.SkipWhile(WeaponRows.IsSniper).Where(WeaponRows.IsSniper))
            yield return new(weapon, "sniper rifles come first in 'order'", nameof(weapon.orderNum));
    }
}
