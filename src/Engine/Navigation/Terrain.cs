using Ridgeline.Engine.Physics;

namespace Ridgeline.Engine.Navigation;

/// <summary>Where one agent can stand and step, felt out from the field's colliders as it is needed. Nothing is baked.</summary>
internal sealed class Terrain(NavAgent agent)
{
    /// <summary>The half width that is enough close to a path's ends, which are often set right against a wall.</summary>
    private const float Squeezed = 0.05f;

    private const float LongestStride = 0.3f;
    private const float SteepestNormal = 0.64f;
    private const float SnapHeight = 4f;
    private const float SnapReach = 8f;

    private readonly Caster caster = World.Current.Service<Caster>();

    /// <summary>How many times the ground has been felt for: the measure of the work done.</summary>
    public int Probes { get; private set; }

    /// <summary>The highest ground under a point within so far above and below it.</summary>
    public Vector3? GroundAt(Vector3 point, float above, float below)
    {
        Probes++;
        Ray down = new(point + Vector3.Up * above, Vector3.Down);
        foreach (RayHit hit in caster.Cast(down, null, above + below, agent.Scenery, Mobility.Still))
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
        int strides = (int)MathF.Ceiling((towards - from).Flat.Length() / LongestStride);
        Vector3 here = from;
        for (int stride = 1; stride <= strides; stride++)
        {
            Vector3 ahead = Vector3.Lerp(from, towards, (float)stride / strides) with { Y = here.Y };
            float toEnd = MathF.Min(Vector3.Distance(ahead, ends.Start), Vector3.Distance(ahead, ends.Goal));
            float halfWidth = toEnd < 1.5f * agent.Radius + LongestStride ? Squeezed : agent.Radius;
            if (GroundAt(ahead, agent.StepHeight, agent.StepHeight) is not { } next || !HasRoom(here, next, halfWidth))
                return null;
            here = next;
        }

        return here;
    }

    /// <summary>Agents do not avoid one another, nor the colliders that they carry.</summary>
    private static bool IsScenery(Collider collider) => !collider.IsTrigger && collider.SceneObject.GetUpward<NavAgent>() is null;

    private bool HasRoom(Vector3 from, Vector3 to, float halfWidth)
    {
        float halfHeight = (agent.Height - agent.StepHeight) / 2f;
        Vector3 centre = ((from + to) / 2f) with { Y = MathF.Max(from.Y, to.Y) + agent.StepHeight + halfHeight };
        Vector3 way = (to - from).Flat;
        Convex room = Convex.Box(centre, new(halfWidth, halfHeight, (way.Length() + halfWidth) / 2f), Quaternion.Looking(way));
        return !caster.Overlap(room, agent.Scenery, Mobility.Still).Exists(IsScenery);
    }
}
