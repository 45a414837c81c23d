using Mirta.GameData;

// Summing a weapon's attributes and holding them against what a level asks for.
public static partial class UITool
{
    public const float HurtMax = 2000f;
    public const float SpeedMax = 5f;
    public const float RangeMax = 20f;
    public const float MagazineMax = 20f;
    public const float ReloadMax = 10f;
    public const float AttackRangeShowMax = 2000f;

    private static readonly Type_Attribute[] SummedOrder =
    [
        Type_Attribute.Hurt, Type_Attribute.AttackRangeShow, Type_Attribute.Speed,
        Type_Attribute.Range, Type_Attribute.Magazine, Type_Attribute.Reload,
    ];

    /// <summary><c>None</c> is below the level's need; <c>Reluctantly</c> meets the need but not the recommendation.</summary>
    public enum LevelAttributeStandardState { None, Recommend, Reluctantly }

    public static int weaponPartTypeCount { get; } = Enum.GetValues<Type_WeaponPart>().Length - 1;

    /// <summary>The share of its bar that the value fills; it may exceed 1.</summary>
    public static float GetAttributeValueProgressByType(Data_AttributeValue attribute) => attribute.type switch
    {
        Type_Attribute.Hurt => attribute.value / HurtMax,
        Type_Attribute.Speed => attribute.value / SpeedMax,
        Type_Attribute.Range => attribute.value / RangeMax,
        Type_Attribute.Magazine => attribute.value / MagazineMax,
        Type_Attribute.Reload => attribute.value / ReloadMax,
        Type_Attribute.AttackRangeShow => attribute.value / AttackRangeShowMax,
        _ => 0f,
    };

    /// <summary>The record of "no weapon" has no parts, and sums to six zeros.</summary>
    public static Data_AttributeValue[] GetWeaponIntegrationAttribute(Data_Weapon weapon)
    {
        Data_AttributeValue[] sums = [.. SummedOrder.Select(type => new Data_AttributeValue(type, 0f))];
        foreach (Data_Attribute attribute in (weapon.partArray ?? []).SelectMany(part => part.attributeArray))
        {
            if (Array.IndexOf(SummedOrder, attribute.value.type) is >= 0 and var index)
                sums[index].value += attribute.value.value;
        }

        return sums;
    }

    public static bool CheckAttributeArrayIsEnough(Data_AttributeValue[] source, Data_AttributeValue[] target) =>
        !source.Any(held => FallsShort(held, target));

    /// <summary>The index of the part to upgrade for the first attribute that falls short, or -1.</summary>
    public static int GetAutoLinkUpgradeIndex(Data_Weapon weapon, Data_AttributeValue[] needAttribute) =>
        Array.FindIndex(GetWeaponIntegrationAttribute(weapon), held => FallsShort(held, needAttribute)) is >= 0 and var index
            ? CheckAttributeUpgrade(weapon, SummedOrder[index])
            : -1;

    /// <summary>The index of the first part that can still raise the attribute, or -1.</summary>
    public static int CheckAttributeUpgrade(Data_Weapon weapon, Type_Attribute type) =>
        Array.FindIndex(weapon.partArray ?? [], part => HasCanUpgradePropertiesByAttributeType(part.attributeArray, type));

    public static bool HasCanUpgradePropertiesByAttributeType(Data_Attribute[] attributes, Type_Attribute type) =>
        attributes.Any(attribute => attribute.value.type == type &&
            !Centre.attributeData.IsAttributeLevelMax(attribute.id, attribute.level));

    /// <summary>Grades the values against each attribute that the chosen level recommends.</summary>
    public static void AttributeComparison(Data_AttributeValue[] currentValueArray, Action<int, LevelAttributeStandardState>? callback) =>
        Grade(type => Array.Find(currentValueArray, held => held.type == type).value, callback);

    /// <summary>Grades the weapon in use against each attribute that the chosen level recommends.</summary>
    public static void AttributeComparison(Action<int, LevelAttributeStandardState>? callback) =>
        Grade(WeaponAttributeData.instance.GetWeaponAttributeValue, callback);

    /// <summary>Tells, for each value of the first array that the second has too, whether the second is as good.</summary>
    public static void AttributeComparison(
        Data_AttributeValue[] valueArray1, Data_AttributeValue[] valueArray2, Action<int, bool>? callback)
    {
        foreach ((int index, Data_AttributeValue asked) in valueArray1.Index())
        {
            if (Array.FindIndex(valueArray2, held => held.type == asked.type) is >= 0 and var match)
                callback?.Invoke(index, !SummedOrder.Contains(asked.type) || Meets(valueArray2[match].value, asked));
        }
    }

    /// <summary>More is better, except for the reload time.</summary>
    private static bool Meets(float value, Data_AttributeValue asked) =>
        asked.type == Type_Attribute.Reload ? value <= asked.value : value >= asked.value;

    private static bool FallsShort(Data_AttributeValue held, Data_AttributeValue[] needs) =>
        needs.Any(need => need.type == held.type && !Meets(held.value, need));

    private static void Grade(Func<Type_Attribute, float> valueOf, Action<int, LevelAttributeStandardState>? callback)
    {
        foreach ((int index, Data_AttributeValue recommended) in (Centre.recommendAttributeArray ?? []).Index())
        {
            float value = valueOf(recommended.type);
            callback?.Invoke(index, !Meets(value, Centre.needAttributeArray![index]) ? LevelAttributeStandardState.None
                : Meets(value, recommended) ? LevelAttributeStandardState.Recommend
                : LevelAttributeStandardState.Reluctantly);
        }
    }
}
