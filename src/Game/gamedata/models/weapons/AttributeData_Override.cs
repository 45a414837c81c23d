/*
 * Builds an attribute's levels from its row in the WeaponProperty table, or reports failure if
 * there is none.
 */
using Mirta.GameData;
using Mirta.GameData.Tool;

/// <summary>Binds the attribute model to the WeaponProperty table.</summary>
public sealed class AttributeData_Override : AttributeData
{
    protected override bool CreatAttributeCalculationData(int id, out Data_AttributeCalculation calculationData)
    {
        calculationData = default;
        if (DataManager.Instance.csvData.GetWeaponPropertyByID(id) is not { } row)
            return false;
        // The position in ValueList is the level, and both cost lists are read at that position,
        // so neither may be shorter than ValueList.
        IEnumerable<Data_AttributeLevel> levels = row.ValueList.Select((value, level) =>
            new Data_AttributeLevel(value, ToolClass.Prices(row.CostCoinList[level], row.CostDiamondList[level])));
        calculationData = new(id, [.. levels]);
        return true;
    }
}
