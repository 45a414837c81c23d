using Ridgeline.Engine.Physics;

namespace Ridgeline.Engine.Navigation;

/// <summary>Where one agent can stand and step, felt out from the field's colliders as it is needed. Nothing is baked.</summary>
internal sealed class Terrain(NavAgent agent)
{
    /// <summary>The half width that is enough close to a path's ends, which are often set right against a wall.</summary>
    private const float Squeezed = 0.05f;

    internal const float LongestStride = 0.3f;

    /// <summary>Strides checked for room at once; more would feel far past a wall before finding it.</summary>
    private const int LongestRow = 8;
    private const float SteepestNormal = 0.64f;
    private const float SnapHeight = 4f;
    private const float SnapReach = 8f;

    private readonly Caster caster = World.Current.Service<Caster>();

    /// <summary>What feeling for the ground or the room above it costs, besides the colliders and pieces that it tests.</summary>
    private const int ProbeWork = 8;

    /// <summary>
    /// The work done: so much for each time the ground or the room above it has been felt for, and one for each collider and piece
    /// tested on the way. Among a field's surfaces a probe may test a few times as many as on plain ground, and costs that much more.
    /// </summary>
    public long Work { get; private set; }

    /// <summary>The highest ground under a point within so far above and below it.</summary>
    public Vector3? GroundAt(Vector3 point, float above, float below)
    {
        long tested = caster.Tested;
        Ray down = new(point + Vector3.Up * above, Vector3.Down);
        List<RayHit> hits = caster.Cast(down, null, above + below, agent.Scenery, Mobility.Still);
        Work += ProbeWork + caster.Tested - tested;
        foreach (RayHit hit in hits)
        {
            if (IsScenery(hit.Collider))
                return hit.Normal.Y >= SteepestNormal ? point with { Y = hit.Point.Y } : null;
        }

        return null;
    }

    /// <summary>The ground nearest to a point; with <paramref name="needsRoom"/>, the nearest that is not inside something.</summary>
    public Vector3? Snap(Vector3 point, bool needsRoom)
    {
        const int Directions = 16;
        for (float distance = 0f; distance <= SnapReach; distance += 0.2f + distance / 4f)
        {
            for (int turn = 0; turn < (distance == 0f ? 1 : Directions); turn++)
            {
                Vector3 tried = point + Quaternion.FromEuler(0f, 360f * turn / Directions, 0f) * Vector3.Forward * distance;
                Vector3? ground = GroundAt(tried, agent.StepHeight, SnapHeight) ?? GroundAt(tried, SnapHeight, 0f);
                if (ground is { } found && (!needsRoom || HasRoom(found, found, 2f * Squeezed)))
                    return found;
            }
        }

        return null;
    }

    /// <summary>Where a straight walk towards a point ends, on whatever level it leads to; null when something is in the way.</summary>
    public Vector3? Walk(Vector3 from, Vector3 towards, (Vector3 Start, Vector3 Goal) ends)
    {
        Stroll stroll = new(from, towards);
        while (!Walk(ref stroll, ends, int.MaxValue))
        {
        }

        return stroll.End;
    }

    /// <summary>Takes the walk at most so many strides further, and tells whether it is over.</summary>
    /// <remarks>
    /// Strides in a row on one level and of one width have room when the box of the whole row does, since their boxes join into
    /// it exactly.
    /// </remarks>
    public bool Walk(ref Stroll stroll, (Vector3 Start, Vector3 Goal) ends, int strides)
    {
        if (stroll.IsOver)
            return true;
        for (; strides > 0 && stroll.Stride < stroll.Strides; strides--)
        {
            stroll.Stride++;
            Vector3 ahead = Vector3.Lerp(stroll.From, stroll.Towards, (float)stroll.Stride / stroll.Strides) with { Y = stroll.Here.Y };
            float toEnd = MathF.Min(Vector3.Distance(ahead, ends.Start), Vector3.Distance(ahead, ends.Goal));
            float halfWidth = toEnd < 1.5f * agent.Radius + LongestStride ? Squeezed : agent.Radius;
            if (GroundAt(ahead, agent.StepHeight, agent.StepHeight) is not { } next)
                return stroll.Stop();
            bool isInRow = stroll.Row > 0 && stroll.Row < LongestRow && next.Y == stroll.Here.Y &&
                stroll.Here.Y == stroll.RowStart.Y && halfWidth == stroll.RowWidth;
            if (!isInRow)
            {
                if (stroll.Row > 0 && !HasRoom(stroll.RowStart, stroll.Here, stroll.RowWidth))
                    return stroll.Stop();
                (stroll.RowStart, stroll.RowWidth, stroll.Row) = (stroll.Here, halfWidth, 0);
            }

            stroll.Row++;
            stroll.Here = next;
        }

        if (stroll.Stride < stroll.Strides)
            return false;
        if (stroll.Row > 0 && !HasRoom(stroll.RowStart, stroll.Here, stroll.RowWidth))
            return stroll.Stop();
        (stroll.End, stroll.IsOver) = (stroll.Here, true);
        return true;
    }

    /// <summary>Agents do not avoid one another, nor the colliders that they carry.</summary>
    private static bool IsScenery(Collider collider) => !collider.IsTrigger && collider.SceneObject.GetUpward<NavAgent>() is null;

    private bool HasRoom(Vector3 from, Vector3 to, float halfWidth)
    {
        long tested = caster.Tested;
        float halfHeight = (agent.Height - agent.StepHeight) / 2f;
        Vector3 centre = ((from + to) / 2f) with { Y = MathF.Max(from.Y, to.Y) + agent.StepHeight + halfHeight };
        Vector3 way = (to - from).Flat;
        Convex room = Convex.Box(centre, new(halfWidth, halfHeight, (way.Length() + halfWidth) / 2f), Quaternion.Looking(way));
        List<Collider> met = caster.Overlap(room, agent.Scenery, Mobility.Still);
        Work += ProbeWork + caster.Tested - tested;
        return !met.Exists(IsScenery);
    }
}

/// <summary>A straight walk under way, a stride at a time.</summary>
internal struct Stroll(Vector3 from, Vector3 towards)
{
    public readonly Vector3 From = from, Towards = towards;
    public readonly int Strides = (int)MathF.Ceiling((towards - from).Flat.Length() / Terrain.LongestStride);
    public int Stride;
    public Vector3 Here = from, RowStart = from;
    public int Row;
    public float RowWidth;

    public bool IsOver;

    /// <summary>Where the walk ended; null until then, and for good when something was in the way.</summary>
    public Vector3? End;

    public bool Stop()
    {
        (IsOver, End) = (true, null);
        return true;
    }
}
