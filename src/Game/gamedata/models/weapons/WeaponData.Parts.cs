/*
 * Raises and previews the levels of weapon parts, each of which is a group of attributes. Previews
 * work on a copy of the weapon, while UpdateWeaponPart alters the held record and reports each
 * attribute to the subclass. Both write new levels through AtLevel, which keeps level and value in
 * agreement.
 */
using Mirta.GameData.Tool;

namespace Mirta.GameData;

public abstract partial class WeaponData
{
    /// <summary>The weapon as it would be with its parts at these levels.</summary>
    public Data_Weapon GetWeaponDataByIdAndPartLevel(int id, Data_WeaponPartLevel[] weaponPartLevelArray)
    {
        Data_Weapon weapon = GetWeaponDataById(id, initAttribute: true, initCost: false);
        foreach (Data_WeaponPartLevel partLevel in weaponPartLevelArray)
        {
            // The arrays belong to the copy made above, so writing into them leaves the arsenal as
            // it was.
            foreach (Data_Attribute[] attributes in PartsOf(weapon, partLevel.type))
                SetPartLevel(attributes, partLevel.level);
        }

        return weapon;
    }

    public Data_Weapon GetMaxWeaponDataById(int id)
    {
        Data_Weapon weapon = GetWeaponDataById(id, initAttribute: true, initCost: false);
        foreach (Data_WeaponPart part in weapon.partArray ?? [])
            SetPartMaxLevel(part.attributeArray);
        return weapon;
    }

    /// <summary>What one more level of the part would add to each attribute that can still rise.</summary>
    public Data_AttributeValue[] GetAttributeOffsetByPartUp(int id, Type_WeaponPart partType) =>
        SetPartNextLevel(CopyOfPart(id, partType) ?? []);

    /// <summary>The prices of the part's next level, empty at its maximum, and the level that it has now.</summary>
    public bool TryGetWeaponPartCostData(int weaponId, Type_WeaponPart partType, out Data_Currency[] currencyData, out int partLevel)
    {
        Data_Attribute[]? attributes = CopyOfPart(weaponId, partType);
        List<Data_Currency> prices = [];
        partLevel = 0;
        foreach (Data_Attribute attribute in attributes ?? [])
        {
            // The cost stored at the present level is that of leaving it, hence no + 1. Two
            // attributes that ask 100 and 50 money give one price of 150, and one at its maximum
            // adds nothing.
            if (!p_attributeData.IsAttributeLevelMax(attribute.id, attribute.level))
                ToolClass.AddCurrencyArrayToList(prices, p_attributeData.GetAttributeByLevel(attribute.id, attribute.level).cost);
            // The attributes may stand at different levels, as each has its own maximum; the
            // highest speaks for the part.
            partLevel = Math.Max(partLevel, attribute.level);
        }

        currencyData = [.. prices];
        // False only if the weapon or the part is unknown; a part at its maximum gives true with
        // no prices.
        return attributes is not null;
    }

    public void UpdateWeaponPart(int id, Data_WeaponPartLevel weaponPartLevel)
    {
        // Takes the held record instead of a copy, since the new levels have to stay.
        foreach (Data_Attribute[] attributes in PartsOf(Hold(id, withParts: true, withPrices: false), weaponPartLevel.type))
        {
            SetPartLevel(attributes, weaponPartLevel.level);
            // Reports the level after clamping, which can be lower than the one requested.
            foreach (Data_Attribute attribute in attributes)
                OnWeaponAttributeChange(id, attribute.id, attribute.level);
        }
    }

    /// <summary>Each attribute stops at its own maximum.</summary>
    public void SetPartLevel(Data_Attribute[] attributeArray, int level)
    {
        for (int index = 0; index < attributeArray.Length; index++)
            attributeArray[index] = AtLevel(attributeArray[index], level);
    }

    /// <summary>
    /// AtLevel clamps the number to the last level of each attribute.
    /// </summary>
    public void SetPartMaxLevel(Data_Attribute[] attributeArray) => SetPartLevel(attributeArray, int.MaxValue);

    /// <summary>Raises each attribute that can rise, and gives what it gained.</summary>
    public Data_AttributeValue[] SetPartNextLevel(Data_Attribute[] attributeArray)
    {
        List<Data_AttributeValue> gains = [];
        // By reference, so that the assignment at the end of the loop reaches the array and not a
        // local copy of the struct.
        foreach (ref Data_Attribute attribute in attributeArray.AsSpan())
        {
            Data_Attribute next = AtLevel(attribute, attribute.level + 1);
            // Clamping gave the same level back, so the attribute is at its maximum and gains
            // nothing.
            if (next.level == attribute.level)
                continue;
            gains.Add(new(next.value.type, next.value.value - p_attributeData.GetAttributeValueByLevel(attribute.id, attribute.level)));
            attribute = next;
        }

        return [.. gains];
    }

    /// <summary>
    /// The part structs are copied on the way, but their attribute arrays are the weapon's own:
    /// writing to them changes whichever weapon was passed in.
    /// </summary>
    private static IEnumerable<Data_Attribute[]> PartsOf(Data_Weapon weapon, Type_WeaponPart partType) =>
        (weapon.partArray ?? []).Where(part => part.type == partType).Select(part => part.attributeArray);

    private Data_Attribute[]? CopyOfPart(int id, Type_WeaponPart partType) =>
        PartsOf(GetWeaponDataById(id, initAttribute: true, initCost: false), partType).FirstOrDefault();

    /// <summary>
    /// Level and value are clamped alike. With a maximum of 4, a request for level 9 gives level 4
    /// and the value of level 4.
    /// </summary>
    private Data_Attribute AtLevel(Data_Attribute attribute, int level) => new(
        attribute.id,
        p_attributeData.ClampLevel(attribute.id, level),
        new(attribute.value.type, p_attributeData.GetAttributeValueByLevel(attribute.id, level)));
}
