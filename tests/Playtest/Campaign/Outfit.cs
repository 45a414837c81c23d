/*
 * Finds the cheapest way to arm for a level. Cheapest pairs the level's attribute types with their
 * values, drops weapons that cannot be had or cannot reach them, and prices the rest as purchase
 * plus upgrades. The resulting record then compares itself with the live game state, which tells
 * the caller what is still to be bought.
 */
using kalvo;
using Mirta.GameData;

namespace Ridgeline.Playtest.Campaign;

/// <summary>A weapon for a level, and the money that it takes to own it and bring it up to what the level recommends.</summary>
public sealed record Outfit(WeaponDefine Weapon, Data_AttributeValue[] Recommended, int Cost)
{
    public bool IsAffordable => Cost <= DataCentre.Instance.userData.GetCurrencyNumber(Type_Currency.Money);
    /// <summary>
    /// Worked out afresh at each read, so UpgradeUntil can poll it between payments, while Cost
    /// stays as first reckoned.
    /// </summary>
    public bool IsUpgraded => UITool.CheckAttributeArrayIsEnough(AttributesOf(Weapon.id), Recommended);
    public bool IsEquipped => DataCentre.Instance.equipmentWeaponID == Weapon.id;

    private static TableData Tables => DataManager.Instance.csvData;
    private static WeaponData Weapons => DataCentre.Instance.weaponData;

    /// <summary>Of two that cost the same, the one that hits harder. Null when nothing on sale will do.</summary>
    public static Outfit? Cheapest(LevelDefine level)
    {
        Data_AttributeValue[] recommended =
            [.. level.AttributeTypeData.Zip(level.AttributeValueData, (type, value) => new Data_AttributeValue((Type_Attribute)type, value))];
        return (from weapon in Tables.Weapon
                where (level.fittedWeapon.Count == 0 || level.fittedWeapon.Contains(weapon.weaponType)) && CanBeHad(weapon)
                where UITool.isCanUpdate(weapon.id, recommended, out _)
                let cost = (Weapons.IsOwned(weapon.id) ? 0 : weapon.price) + recommended.Sum(asked => UpgradeCost(weapon, asked))
                orderby cost, HurtOf(weapon.id) descending
                select new Outfit(weapon, recommended, cost)).FirstOrDefault();
    }

    public static float HurtOf(int weaponId) => AttributesOf(weaponId).First(held => held.type == Type_Attribute.Hurt).value;

    private static Data_Weapon AsHeld(int weaponId) => Weapons.GetWeaponDataById(weaponId, initAttribute: true, initCost: false);

    private static Data_AttributeValue[] AttributesOf(int weaponId) => UITool.GetWeaponIntegrationAttribute(AsHeld(weaponId));

    /// <summary>
    /// Owned weapons pass whatever their chapter.
    /// </summary>
    private static bool CanBeHad(WeaponDefine weapon) =>
        Weapons.IsOwned(weapon.id) || (weapon.isCommon == 1 && AsHeld(weapon.id).minChapter <= Player.instance.unlockChapterId);

    /// <summary>
    /// Each cost pays for leaving the value beside it. With values 10, 20, 30, costs 5, 7, 9, level
    /// 0 and 30 asked, the sum is 5 + 7 = 12; a held value that already suffices costs 0.
    /// </summary>
    private static int UpgradeCost(WeaponDefine weapon, Data_AttributeValue asked)
    {
        Data_Attribute held = AsHeld(weapon.id).partArray!.SelectMany(part => part.attributeArray).First(each => each.value.type == asked.type);
        WeaponPropertyDefine row = Tables.GetWeaponPropertyByID(held.id)!;
        return row.ValueList.Zip(row.CostCoinList).Skip(held.level).TakeWhile(step => step.First < asked.value).Sum(step => step.Second);
    }
}
