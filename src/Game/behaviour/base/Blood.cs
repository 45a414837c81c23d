/*
 * Places the blood effects of a bullet that goes through a body, and watches for the ground under
 * a falling part. Spray marks the entry and, above the lowest performance grades, an estimated
 * exit; Attach parents those effects to the struck collider so that they move with it. AwaitGround
 * is a coroutine that passes its hit to a callback.
 */
using Mirta;
using Ridgeline.Engine.Physics;

/// <summary>The effects of a bullet through a body.</summary>
public static class Blood
{
    private const float GroundSearchSeconds = 3f;
    private const float GroundReach = 0.4f;

    public static void Spray(Collider struck, Vector3 entry, Vector3 direction)
    {
        Global.CreateDeadEffect(GlobalConstans.BloodFog, entry)?.Position = entry - direction * GlobalConstans.FogPosOffset;
        Attach(GlobalConstans.BloodSpray, struck, entry, -direction);
        if ((int)KxCore.Core.hardware.performance <= 1)
            return;
        // The depth is the Z size of the collider's bounds, whatever the direction, which must
        // have unit length: an entry at z = 0, shot along z through 0.3, exits at z = 0.3.
        Vector3 exit = entry + direction * struck.Bounds.Size.Z;
        Attach(GlobalConstans.BloodSpray, struck, exit, direction);
        Attach(GlobalConstans.BloodBone, struck, exit, direction);
    }

    public static void Stain(Vector3 point, Vector3 normal)
    {
        if (Global.CreateDeadEffect(GlobalConstans.BloodGround, point) is not { } stain)
            return;
        stain.LocalScale = new(Chance.Range(0.8f, 1.2f));
        stain.Rotation = Quaternion.Between(Vector3.Up, normal) * Quaternion.Around(Vector3.Up, Chance.Range(0f, 360f));
    }

    /// <summary>Reports the ground under a falling part once it is near, unless that takes too long.</summary>
    public static IEnumerator<Wait> AwaitGround(Transform part, float interval, LayerSet ground, Action<RayHit> found)
    {
        // Counts the intervals asked for, not time measured, so the interval must be above zero
        // for the limit to work. At 0.5 there are six casts, from 0 to 2.5.
        for (float waited = 0f; waited < GroundSearchSeconds; waited += interval)
        {
            if (PhysicsQuery.CastLine(part.Position, part.Position + Vector3.Down * GroundReach, out RayHit hit, ground))
            {
                found(hit);
                yield break;
            }
            yield return Wait.Seconds(interval);
        }
    }

    private static void Attach(string effectName, Collider struck, Vector3 point, Vector3 facing)
    {
        Transform? effect = Global.CreateDeadEffect(effectName, point);
        effect?.SetParent(struck.Transform);
        effect?.Rotation = Quaternion.Looking(facing);
    }
}
