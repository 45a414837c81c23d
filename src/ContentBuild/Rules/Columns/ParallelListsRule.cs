/*
 * Compares the lengths of related lists within a row, for a fixed choice of tables.
 */
using kalvo;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>Lists that are read side by side are equally long.</summary>
public sealed class ParallelListsRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables) =>
    [
        .. Uneven(tables.Level, "the three attribute lists",
            row => [row.AttributeTypeData.Count, row.AttributeValueData.Count, row.NoEntryAttributeValueData.Count]),
        .. Uneven(tables.WeaponProperty, "values and costs",
            row => [row.ValueList.Count, row.CostCoinList.Count, row.CostDiamondList.Count]),
        .. Uneven(tables.RoutePoint, "messages and delays", row => [row.MsgID.Count, row.MsgDelayTime.Count]),
        .. Uneven(tables.RouteCar, "cars and their starts", row => [row.CarTemplates.Count, row.CarPos.Count, row.NextPointIndexs.Count]),
    ];

    /// <summary>
    /// Distinct leaves a single length when the lists agree: 2, 2, 3 leaves two and is a fault,
    /// while 0, 0, 0 passes. The fault names no column, as it concerns several lists.
    /// </summary>
    private static IEnumerable<Fault> Uneven<TRow>(List<TRow> rows, string lists, Func<TRow, int[]> lengths) =>
        rows.Where(row => lengths(row).Distinct().Count() > 1).Select(row => new Fault(row, $"{lists} must be equally long"));
}
