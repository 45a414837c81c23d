/*
 * Turns game values into the texts shown on screen. The name methods map an enum value to a
 * language id and leave the lookup to TextOf, which gives the empty text for null. Shares go
 * through WholePercent, amounts through BattleDataSource.Numdispose, and sentences with gaps
 * through FilledText. Model paths and level descriptions come from the csv tables, and an unknown
 * id there gives empty results instead of an exception.
 */
using System.Globalization;
using kalvo;
using Mirta.GameData;

// Names and figures as the player reads them. A value that has none gives the empty text.
public static partial class UITool
{
    /// <summary>Percent: far above the float error of a share, far below the steps in which shares are set.</summary>
    private const float PercentTolerance = 1e-3f;

    /// <summary>
    /// TextOf's parameter makes the switch an int?, which is what lets the null arm stand beside
    /// the numbers.
    /// </summary>
    public static string GetWeaponTypeShowByType(Type_Weapon type) => TextOf(type switch
    {
        Type_Weapon.Sniper => 200040,
        Type_Weapon.Assault => 200041,
        Type_Weapon.Shotgun => 200042,
        Type_Weapon.Pistol => 200043,
        _ => null,
    });

    public static string GetPartNameByType(Type_WeaponPart type) => TextOf(type switch
    {
        Type_WeaponPart.Muzzle => 150000,
        Type_WeaponPart.Trigger => 150001,
        Type_WeaponPart.Scope => 150002,
        Type_WeaponPart.Magazine => 150003,
        _ => null,
    });

    public static string GetAttributeNameByType(Type_Attribute type) => TextOf(type switch
    {
        Type_Attribute.Hurt => 140000,
        Type_Attribute.Speed => 140001,
        Type_Attribute.Range => 140002,
        Type_Attribute.Magazine => 140003,
        Type_Attribute.Reload => 140004,
        Type_Attribute.AttackRangeShow => 140005,
        _ => null,
    });

    /// <summary>
    /// The ids are not consecutive: Gift and Pistol lie apart from the first five, so a new mode
    /// needs its own arm.
    /// </summary>
    public static string GetModelNameByType(Type_ModelLevel mode) => TextOf(mode switch
    {
        Type_ModelLevel.Primary => 1000,
        Type_ModelLevel.Spec => 1001,
        Type_ModelLevel.Wanted => 1002,
        Type_ModelLevel.Daily => 1003,
        Type_ModelLevel.Multiple => 1004,
        Type_ModelLevel.Gift => 1015,
        Type_ModelLevel.Pistol => 1016,
        _ => null,
    });

    public static string GetCurrencyNameByType(Type_Currency type) => TextOf(type switch
    {
        Type_Currency.Money => 200063,
        Type_Currency.Diamond => 200064,
        _ => null,
    });

    public static string TimeFormatHM(float seconds)
    {
        // Rounded up before the split, so that 60m never appears and a running time does not read
        // as zero: 61 seconds gives 0h 2m, and 3541 seconds gives 1h 0m.
        int minutes = (int)MathF.Ceiling(seconds / 60f);
        return $"{minutes / 60}h {minutes % 60}m";
    }

    /// <summary>Cut toward zero, but a share such as 1 - 0.8, which comes out just under its fifth, still counts whole.</summary>
    public static int WholePercent(float share)
    {
        float percent = share * 100f;
        float nearest = MathF.Round(percent);
        // Only a percentage almost on a whole number snaps to it. A share of 0.155 gives 15.5,
        // which is half a percent from its nearest whole number, and so is cut to 15.
        return (int)(MathF.Abs(percent - nearest) < PercentTolerance ? nearest : MathF.Truncate(percent));
    }

    public static string DiscountText(float discount) => $"{WholePercent(discount)}%";

    /// <summary>
    /// The language text must hold no placeholder beyond the arguments given, or string.Format
    /// throws. The invariant culture keeps plain numbers from changing with the device's region.
    /// </summary>
    public static string FilledText(int id, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, Global.GetLanguage(id), arguments);

    public static string AmountText(int amount) => BattleDataSource.Numdispose(amount.ToText());

    /// <summary>
    /// A weapon for chapter 3 alone reads Z3, and one for chapters 3 to 5 reads Z3~Z5.
    /// </summary>
    public static string GetWeaponLevelByWeapon(Data_Weapon weapon) =>
        weapon.minChapter == weapon.maxChapter ? $"Z{weapon.minChapter}" : $"Z{weapon.minChapter}~Z{weapon.maxChapter}";

    public static string GetAttributeValueShowByType(Data_AttributeValue attribute) => attribute.type switch
    {
        // Speed is a factor on the weapon's working motions, not a time.
        Type_Attribute.Speed => attribute.value.ToText("f2"),
        Type_Attribute.Reload => attribute.value.ToText("f2") + "s",
        Type_Attribute.Range => attribute.value.ToText() + "x",
        Type_Attribute.Hurt or Type_Attribute.Magazine or Type_Attribute.AttackRangeShow => attribute.value.ToText(),
        _ => "",
    };

    /// <summary>
    /// An id without a row gives the empty text, so a caller should test for that before loading.
    /// </summary>
    public static string GetWeaponModeLoadPath(int weaponId) =>
        DataManager.Instance.csvData.GetWeaponByid(weaponId) is { } row ? $"NewWeaponModel/{row.srcName}" : "";

    /// <summary>
    /// For an unknown level the result is false, with empty texts, no energy and an empty array, so
    /// the out values are never null on that path.
    /// </summary>
    public static bool GetLevelDescribeById(
        int levelId, out string title, out string info, out int useEnergy, out Type_Weapon[] weaponTypeArray)
    {
        LevelDefine? row = DataManager.Instance.csvData.GetLevelByID(levelId);
        (title, info, useEnergy) = (TextOf(row?.LevelTitle), TextOf(row?.LevelInfo), row?.UseEnergy ?? 0);
        // A missing row skips the whole chain, Select included, and the empty list takes its
        // place.
        weaponTypeArray = [.. row?.fittedWeapon.Select(type => (Type_Weapon)type) ?? []];
        return row is not null;
    }

    /// <summary>
    /// Null alone means no text; 0 is looked up like other ids.
    /// </summary>
    private static string TextOf(int? id) => id is { } known ? Global.GetLanguage(known) : "";
}
