/*
 * Expands the shorthands of routes into the columns of their rows. AddFor gives a target a route
 * of its own that begins at its position, ExpandPoint fills in the turn and the messages of one
 * point, and ExpandCars places cars on a route that it adds for them. References and ids go
 * through the scope, so the rows have to be added in the order in which they are needed.
 */
using kalvo;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Levels;

/// <summary>The shorthands of routes, their points and the cars that drive along them.</summary>
public static class RouteSource
{
    private const float UsualTurnSeconds = 1;

    /// <summary>Copies a route for one target. It starts where the target stands, which a first point without a place describes.</summary>
    public static int AddFor(TargetDataDefine target, DataNode route, RowScope scope)
    {
        DataNode path = scope.SourceOf<RoutePathDefine>(route);
        List<DataNode> points = [.. path["points"].Items];
        DataNode start = route.Holding(target.Position);
        // A first point that is a map without PointPos, such as {wait: -1}, is itself given the
        // start. Otherwise the start is put in front, so two plain positions make a route of three
        // points.
        if (points is [{ Kind: DataKind.Map } first, ..] && !first.Sets<RoutePointDefine>(nameof(RoutePointDefine.PointPos)))
            points[0] = first.With("at", start);
        else
            points.Insert(0, start);
        // MatchType defaults to the target's RouteType, because LevelRows.RouteOf pairs the two by
        // that value.
        return scope.Resolve<RoutePathDefine>(
            path.With("points", route.Holding(points)).WithDefault(nameof(RoutePathDefine.MatchType), route.Holding(target.RouteType)));
    }

    public static DataNode ExpandPoint(DataNode point, int id, RowScope scope)
    {
        List<(int Id, float Delay)> messages = MessageSource.Sendings(point, scope);
        // A point with an orientation turns during its stay, for as long as its seconds say or
        // else for the usual time.
        if (Pose.AnglesOf(point) is { } angles)
        {
            point = point
                .WithDefault("turn", angles.Holding("during"))
                .WithDefault("turnSeconds", point.Find("seconds") ?? angles.Holding(UsualTurnSeconds));
        }

        return Pose.Expand(point.Without("send"), nameof(RoutePointDefine.PlayerRotateAngle))
            .WithDefault(nameof(RoutePointDefine.MsgID), point.Holding(messages.Select(message => message.Id)))
            .WithDefault(nameof(RoutePointDefine.MsgDelayTime), point.Holding(messages.Select(message => message.Delay)));
    }

    /// <summary>The cars start on points spread evenly along the route, unless <c>starts</c> gives their indexes.</summary>
    public static DataNode ExpandCars(DataNode cars, int id, RowScope scope)
    {
        if (cars.Find("route") is not { } route)
            return cars;
        List<int> points = scope.Add<RoutePathDefine>(id, scope.SourceOf<RoutePathDefine>(route)).PointIDs;
        int count = cars.Each("templates").Count;
        // With 3 cars on 12 points the starts are 0, 4 and 8. Without templates the range is
        // empty, so nothing is divided by zero.
        int[] starts = cars.Get("starts", Enumerable.Range(0, count).Select(car => car * points.Count / count).ToArray());
        DataNode PlaceOf(int start) => scope.Data.GetRoutePointByID(points.ElementAtOrDefault(start)) is { } point
            ? route.Holding(point.PointPos)
            : throw cars.Error($"the route has no point {start}");
        // The next point wraps round, so a car on point 11 of 12 heads for point 0.
        return cars.Without("route", "starts")
            .WithDefault(nameof(RouteCarDefine.CarPos), cars.Holding(starts.Select(PlaceOf)))
            .WithDefault(nameof(RouteCarDefine.NextPointIndexs), cars.Holding(starts.Select(start => (start + 1) % points.Count)));
    }
}
