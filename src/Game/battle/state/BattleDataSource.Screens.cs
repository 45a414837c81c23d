/*
 * Serves screens with shortened numbers, pooled sprites, weapon models and advice on which weapon
 * to buy. For the advice, GetRecommendWeaponID goes through the weapon types in the given order,
 * FirstWeaponThatMeets looks for a candidate of the type, and CheckWeaponDataIsMeet compares it
 * with the recommended attributes. None of these methods assigns the battle's own fields.
 */
using Mirta;
using Mirta.GameData;
using Ridgeline.Engine.Drawing;

public sealed partial class BattleDataSource
{
    private const int DigitGroup = 3;
    private const int LongestWholeNumber = 6;

    /// <summary>Groups a number's digits, and shortens one of over six digits to thousands or millions.</summary>
    public static string Numdispose(string number)
    {
        if (!Numbers.TryParseInt(number, out _))
            return number;
        if (number.Length <= LongestWholeNumber)
            return Grouped(number);

        // Keeps three to five digits and rounds on the next one. "1234567" keeps 4, and the 5 that
        // follows lifts 1234 to 1235, giving "1,235K"; "123456789" keeps 3 and gives "123M".
        int kept = (number.Length - LongestWholeNumber) % DigitGroup + DigitGroup;
        int leading = Numbers.ParseInt(number[..kept]) + (number[kept] is >= '5' and <= '9' ? 1 : 0);
        return Grouped(leading.ToText()) + number.Length switch
        {
            7 or 8 => "K",
            9 or 10 => "M",
            _ => "",
        };

        static string Grouped(string digits) => digits.Length > DigitGroup ? digits.Insert(digits.Length - DigitGroup, ",") : digits;
    }

    public static Art? GetSprite(string name) =>
        ObjectPool.Instance?.GetAsset<Art>(new(ObjectPool.PoolType.UI_Game, name), $"UISprite/{name}");

    /// <summary>Null for a weapon without a model.</summary>
    public ModelPicture? CreatWeaponModel(int weaponID, GraphWidget holder, Vector3 localPosition, Vector3 localAngle) =>
        UITool.GetWeaponModeLoadPath(weaponID) is { Length: > 0 } path && Asset.Load<Template>(path) is { } model
            ? holder.ShowModel(model, localPosition, localAngle)
            : null;

    /// <summary>
    /// The weapon to buy for a level: one of this very chapter if any will do, else a later one, else the first type's best.
    /// </summary>
    public int GetRecommendWeaponID(int chapter, Type_Weapon[] types, Data_AttributeValue[] recommended)
    {
        int? later = null;
        foreach (Type_Weapon type in types)
        {
            if (FirstWeaponThatMeets(chapter, type, recommended) is not { } weapon)
                continue;
            // A weapon of this chapter ends the search at once; a later one waits, as a following
            // type may still have one.
            if (weapon.minChapter == chapter)
                return weapon.id;
            later ??= weapon.id;
        }

        // Reached without any candidate, this needs at least one type, and a weapon of that type.
        return later ?? DataCentre.Instance.weaponData.GetWeaponArrayByWeaponType(types[0])[^1];
    }

    public bool CheckWeaponDataIsMeet(Data_Weapon weapon, Data_AttributeValue[] recommended)
    {
        bool meets = true;
        // The callback may run several times, and one failed attribute keeps the result false.
        UITool.AttributeComparison(recommended, UITool.GetWeaponIntegrationAttribute(weapon), (_, isEnough) => meets &= isEnough);
        return meets;
    }

    private Data_Weapon? FirstWeaponThatMeets(int chapter, Type_Weapon type, Data_AttributeValue[] recommended)
    {
        WeaponData weapons = DataCentre.Instance.weaponData;
        int[] ids = weapons.GetWeaponArrayByWeaponType(type);
        // FindLastIndex gives -1 when none is owned, so nothing is skipped; owning index 2 of five
        // leaves 3 and 4. Unowned weapons below the last owned one are skipped too.
        IEnumerable<Data_Weapon> beyondOwned = ids.Skip(Array.FindLastIndex(ids, weapons.IsOwned) + 1).Select(weapons.GetMaxWeaponDataById);
        foreach (Data_Weapon weapon in beyondOwned.Where(weapon => weapon.minChapter >= chapter))
        {
            if (CheckWeaponDataIsMeet(weapon, recommended))
                return weapon;
            Log.Info(weapon.name);
        }

        return null;
    }
}
