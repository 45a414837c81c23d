/*
 * Tests two weapons named by constants against the rows of the first levels: the lent one against
 * the attributes they recommend, the bought one against the money they pay.
 */
using kalvo;
using Mirta;
using Mirta.GameData;
using Ridgeline.ContentBuild.Levels;
using Ridgeline.ContentBuild.Weapons;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>A new player is lent one rifle for the first levels, and must then buy another with what they paid.</summary>
public sealed class StarterWeaponsRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables)
    {
        WeaponDefine? lent = tables.GetWeaponByid(GlobalConstans.AttemptGun_FirstGame);
        WeaponDefine? bought = tables.GetWeaponByid(GlobalConstans.NormalGun);
        // The patterns also fail on null, so past this block both weapons exist. The checks below
        // read them, which is why the method stops here.
        if (lent is not { isCommon: 1, weaponType: (int)Type_Weapon.Sniper }
            || bought is not { isCommon: 1, weaponType: (int)Type_Weapon.Sniper })
        {
            yield return new(null, $"weapons {GlobalConstans.NormalGun} and {GlobalConstans.AttemptGun_FirstGame} must be common snipers");
            yield break;
        }

        LevelDefine[] firstLevels = [.. tables._LevelByID.Rows(Enumerable.Range(1, GlobalConstans.FirstLoginMaxLevel))];
        foreach (LevelDefine level in firstLevels.Where(level => !Meets(tables, lent, level)))
            yield return new(level, $"this recommends more than the lent weapon {lent.id} has", nameof(level.AttributeValueData));
        // With three levels paying 100 each, a price of 300 passes and 301 is a fault.
        int earned = firstLevels.Sum(level => level.RewardMoney);
        if (bought.price > earned)
            yield return new(bought, $"the first purchase costs more than the {earned} earned by then", nameof(bought.price));
    }

    /// <summary>
    /// Types and values are paired by position, and Zip ends with the shorter list. A level without
    /// pairs is met by any weapon.
    /// </summary>
    private static bool Meets(TableData tables, WeaponDefine weapon, LevelDefine level) =>
        level.AttributeTypeData.Zip(level.AttributeValueData)
            .All(need => tables.AttributeOf(weapon, (Type_Attribute)need.First) >= need.Second);
}
