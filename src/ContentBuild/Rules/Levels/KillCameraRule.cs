/*
 * Checks each kill camera row by itself: its list of modes, the lengths of its phases, and the
 * data that its modes read. The tests don't exclude one another, so one row can yield several
 * faults.
 */
using kalvo;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>A kill camera is a sequence that the game knows, with phases that fit into the bullet's flight.</summary>
public sealed class KillCameraRule : RowRule
{
    private const float FlightSeconds = Mirta.GlobalConstans.ShootTargetBulletMoveTime;

    protected override IEnumerable<Fault> Faults(TableData tables) => tables.CameraAniamtion_LastFire.SelectMany(FaultsOf);

    private static IEnumerable<Fault> FaultsOf(CameraAniamtion_LastFireDefine camera)
    {
        (float first, float last) = (camera.LookBulletTime, camera.LookTargetFarFromTime);
        // List patterns match length and order too, so [15, 16] or [2, 10] is refused.
        if (camera.ModList is not ([16, 15] or [2, 10, 14 or 15]))
            yield return new(camera, "ModList is [16, 15], [2, 10, 14] or [2, 10, 15]", nameof(camera.ModList));
        // The sum must stay strictly below the flight time, because a sum equal to it leaves no
        // time between the two phases.
        if (first <= 0 || last <= 0.2f || first + last >= FlightSeconds)
            yield return new(camera, $"LookBulletTime is above 0, LookTargetFarFromTime above 0.2, and their sum below {FlightSeconds}");
        if (camera.ThirdCameraTime <= last + 0.5f)
            yield return new(camera, "ThirdCameraTime exceeds LookTargetFarFromTime by over 0.5", nameof(camera.ThirdCameraTime));
        if (camera.uniformTime01 + camera.uniformTime02 >= 1)
            yield return new(camera, "the two uniform times sum to less than 1", nameof(camera.uniformTime02));
        // Looks at the first or last mode only, which is enough for the lists allowed above. The
        // fault names no column, since any of three may be the empty one.
        if (camera is { ModList: [2, ..], LookBulletPos: [] } or { ModList: [.., 14], LookTargetOffsetFar: [] }
            or { ModList: [16, ..], PathPointArray.Count: < 2 })
        {
            yield return new(camera, "mode 2 needs LookBulletPos, mode 14 LookTargetOffsetFar, and mode 16 two points in PathPointArray");
        }
    }
}
