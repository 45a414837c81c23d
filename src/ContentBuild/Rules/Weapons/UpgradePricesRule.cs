using kalvo;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>A level without a price shows as the last one, so the levels above it could never be reached.</summary>
public sealed class UpgradePricesRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables) =>
        from property in tables.WeaponProperty
        where property.CostCoinList.Zip(property.CostDiamondList, Math.Max).Take(property.ValueList.Count - 1).Any(price => price <= 0)
        select new Fault(property, "every level but the last needs the price of rising to the next");
}
