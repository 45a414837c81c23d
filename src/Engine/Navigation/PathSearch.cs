namespace Ridgeline.Engine.Navigation;

/// <summary>A place where a path turns. One that ends a link is leapt to instead of walked to.</summary>
internal readonly record struct PathCorner(Vector3 Point, bool EndsLink = false);

/// <summary>
/// Finds one path, a little at a time: the straight line if it is free, else a best-first search over a grid laid round the start,
/// pulled taut. When the goal cannot be reached, the path ends as near to it as the search came.
/// </summary>
internal sealed class PathSearch(Terrain terrain, float cellSize, Vector3 start, Vector3 goal)
{
    private const int MostPlaces = 40_000;

    /// <summary>Floors closer together than this count as one level.</summary>
    private const float LevelHeight = 1.5f;

    /// <summary>Above 1 the search heads for the goal more eagerly, for paths that are slightly longer than the best.</summary>
    private const float Eagerness = 1.4f;

    /// <summary>A straight walk this long pauses on the way.</summary>
    private const int StridesAtOnce = 8;

    private readonly PriorityQueue<Place, float> frontier = new();
    private readonly HashSet<(int, int, int)> visited = [];
    private bool hasWalked;

    /// <summary>Complete once <see cref="Run"/> has ended. The first is the start.</summary>
    public List<PathCorner> Corners { get; } = [new(start)];

    /// <summary>Pauses after each piece of work, and yields nothing of meaning.</summary>
    public IEnumerable<bool> Run()
    {
        foreach (bool pause in Walking(start, goal))
            yield return pause;
        if (hasWalked)
        {
            Corners.Add(new(goal));
            yield break;
        }

        Place nearest = new(new(start), null, 0f);
        frontier.Enqueue(nearest, 0f);
        while (nearest.Point != goal && visited.Count < MostPlaces && frontier.TryDequeue(out Place? planned, out _))
        {
            if (Visit(planned) is { } place && Vector3.Distance(place.Point, goal) < Vector3.Distance(nearest.Point, goal))
                nearest = place;
            yield return true;
        }

        // Halves the stretch up to the next link until it has the farthest point that a straight walk reaches.
        List<PathCorner> trail = nearest.Trail();
        for (int anchor = 0; anchor < trail.Count - 1;)
        {
            int link = trail.FindIndex(anchor + 1, static corner => corner.EndsLink);
            int seen = anchor + 1, hidden = link < 0 ? trail.Count : link;
            for (int tried = hidden - 1; tried > seen; tried = (seen + hidden) / 2)
            {
                foreach (bool pause in Walking(trail[anchor].Point, trail[tried].Point))
                    yield return pause;
                if (hasWalked)
                    seen = tried;
                else
                    hidden = tried;
            }

            anchor = seen;
            Corners.Add(trail[anchor]);
            yield return true;
        }
    }

    private bool CanWalk(Vector3 from, Vector3 to) => Reaches(terrain.Walk(from, to, (start, goal)), to);

    private static bool Reaches(Vector3? end, Vector3 to) => end is { } point && MathF.Abs(point.Y - to.Y) < LevelHeight / 2f;

    /// <summary>Pauses every few strides of a long walk, and leaves in <see cref="hasWalked"/> whether it reached the point.</summary>
    private IEnumerable<bool> Walking(Vector3 from, Vector3 to)
    {
        Stroll stroll = new(from, to);
        while (!terrain.Walk(ref stroll, (start, goal), StridesAtOnce))
            yield return true;
        hasWalked = Reaches(stroll.End, to);
    }

    private (int, int, int) CellOf(Vector3 point)
    {
        Vector3 cell = Vector3.Round((point - start) / new Vector3(cellSize, LevelHeight, cellSize));
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    /// <summary>A step is tried only when its turn comes, since most of those that are planned never do.</summary>
    private Place? Visit(Place planned)
    {
        if (visited.Contains(CellOf(planned.Point)))
            return null;
        bool isWalked = planned.From is not null && !planned.Corner.EndsLink;
        Vector3? reached = isWalked ? terrain.Walk(planned.From!.Point, planned.Point, (start, goal)) : planned.Point;
        if (reached is not { } point || !visited.Add(CellOf(point)))
            return null;

        Place place = planned with { Corner = planned.Corner with { Point = point } };
        if (IsBeside(point, goal))
            return new(new(goal), place, place.Cost);
        PlanStepsFrom(place);
        return place;
    }

    private bool IsBeside(Vector3 point, Vector3 other) => Vector3.Distance(point, other) < 2f * cellSize && CanWalk(point, other);

    private void PlanStepsFrom(Place place)
    {
        for (int neighbour = 0; neighbour < 9; neighbour++)
        {
            Vector3 next = place.Point + new Vector3(neighbour % 3 - 1, 0f, neighbour / 3 - 1) * cellSize;
            if (!visited.Contains(CellOf(next)))
                Plan(place, new(next));
        }

        foreach (NavLink link in World.Current.Service<Navigator>().Links)
        {
            if (IsBeside(place.Point, link.WorldStart))
                Plan(place, new(link.WorldEnd, EndsLink: true));
            else if (IsBeside(place.Point, link.WorldEnd))
                Plan(place, new(link.WorldStart, EndsLink: true));
        }
    }

    private void Plan(Place from, PathCorner next)
    {
        float cost = from.Cost + Vector3.Distance(from.Point, next.Point);
        frontier.Enqueue(new(next, from, cost), cost + Eagerness * Vector3.Distance(next.Point, goal));
    }

    private sealed record Place(PathCorner Corner, Place? From, float Cost)
    {
        public Vector3 Point => Corner.Point;

        public List<PathCorner> Trail()
        {
            List<PathCorner> trail = [];
            for (Place? place = this; place is not null; place = place.From)
                trail.Add(place.Corner);
            trail.Reverse();
            return trail;
        }
    }
}
