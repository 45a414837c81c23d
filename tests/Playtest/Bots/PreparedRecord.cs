/*
 * Builds a save from which a level can be entered on the map without playing those before it. For
 * sets the chapter's progress and gets the weapon from WeaponFor, which tries candidates in order
 * until Meets accepts one for every attribute asked. Meets and Equipped limit part levels through
 * the same Capped, so the saved weapon has the values that were tested.
 */
using kalvo;
using kalvo.data;
using Mirta.GameData;
using GlobalConstans = Mirta.GlobalConstans;
using SavedRecord = kalvo.data.PlayerInfo;

namespace Ridgeline.Playtest.Bots;

/// <summary>The record of a player who has just got as far as a level, and holds the cheapest weapon that the level recommends.</summary>
public static class PreparedRecord
{
    public static SavedRecord For(TableData tables, LevelPlace place)
    {
        ChapterProgress progress = new();
        progress.ModuleProgress[(int)Type_ModelLevel.Primary] = place.Chapter.PrimaryLevelIDs.Count;
        // Must come second: in the primary mode it replaces the full count, so index 3 of 10
        // levels leaves 3, not 10.
        progress.ModuleProgress[(int)place.Mode] = place.Index;
        WeaponSaveInfo weapon = WeaponFor(tables, tables.GetLevelByID(place.LevelId)!);
        return new()
        {
            FirstLogin = true,
            ChapterId = place.Chapter.ID,
            PlayerPhysical = GlobalConstans.PlayerMaxPhysical,
            ChapterPlayStateDic = { [place.Chapter.ID] = progress },
            WeaponUpdateInfo = { [weapon.WeaponID] = weapon },
        };
    }

    /// <summary>Equipped, with all its parts at one level or at their highest.</summary>
    public static WeaponSaveInfo Equipped(TableData tables, WeaponDefine weapon, int partLevel) => new()
    {
        WeaponID = weapon.id,
        State = (int)Type_WeaponGetState.Equipment,
        AttributeLevel =
        {
            Properties(tables, weapon).Select(row =>
                new AttributeUpdateInfo { AttributeID = row.ID, AttributeLevel = Capped(row, partLevel) }),
        },
    };

    /// <summary>
    /// Weapon type sorts before price, and price before part level, so a cheap weapon with high
    /// parts wins over a dearer one of its type with low parts. An empty fittedWeapon admits every
    /// type.
    /// </summary>
    private static WeaponSaveInfo WeaponFor(TableData tables, LevelDefine level) =>
        (from weapon in tables.Weapon
         where weapon.isCommon == 1 && (level.fittedWeapon.Count == 0 || level.fittedWeapon.Contains(weapon.weaponType))
         orderby weapon.weaponType, weapon.price
         from partLevel in Enumerable.Range(0, GlobalConstans.GunPartLevel_Max)
         where level.AttributeTypeData.Zip(level.AttributeValueData).All(asked => Meets(tables, weapon, partLevel, asked))
         select Equipped(tables, weapon, partLevel)).FirstOrDefault()
        ?? throw new PlaytestException($"No weapon meets what level {level.ID} recommends.");

    private static bool Meets(TableData tables, WeaponDefine weapon, int partLevel, (int Type, float Value) asked)
    {
        float sum =
            Properties(tables, weapon).Where(row => row.propertyType == asked.Type).Sum(row => row.ValueList[Capped(row, partLevel)]);
        // Less is better for reload alone: a sum of 2 meets 2.5 there, but falls short elsewhere.
        return asked.Type == (int)Type_Attribute.Reload ? sum <= asked.Value : sum >= asked.Value;
    }

    /// <summary>
    /// Rows differ in length: with 4 values, part level 6 becomes index 3.
    /// </summary>
    private static int Capped(WeaponPropertyDefine row, int partLevel) => Math.Min(partLevel, row.ValueList.Count - 1);

    private static IEnumerable<WeaponPropertyDefine> Properties(TableData tables, WeaponDefine weapon) =>
        weapon.muzzleProperties.Concat(weapon.triggerProperties).Concat(weapon.scopeProperties).Concat(weapon.magazineProperties)
            .Select(id => tables.GetWeaponPropertyByID(id)!);
}
