using kalvo;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>Cars drive along the route that shares their id, toward points that it has.</summary>
public sealed class CarRouteRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables) =>
        from cars in tables.RouteCar
        let points = tables.GetRoutePathByID(cars.ID)?.PointIDs.Count ?? 0
        where points < 2 || cars.NextPointIndexs.Any(index => index < 0 || index >= points)
        select new Fault(cars, "cars need a 'route' of two or more points, and start on it");
}
