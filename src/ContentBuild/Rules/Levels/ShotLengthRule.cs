using kalvo;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>Every possible last shot is long enough for the level's kill camera; in a shorter one the bullet flies backwards.</summary>
public sealed class ShotLengthRule : LevelRule
{
    protected override IEnumerable<Fault> Faults(TableData tables, LevelDefine level)
    {
        if (tables.GetCameraAniamtion_LastFireByID(level.LastShotTracking) is not { } camera)
            return [];
        float evenSeconds = (Mirta.GlobalConstans.ShootTargetBulletMoveTime + camera.LookBulletTime - camera.LookTargetFarFromTime) / 2;
        float shortest = camera.BulletUniformSpeed * evenSeconds + camera.BulletSlowSpeed * camera.LookTargetFarFromTime;
        return Engagement.AllIn(tables, level)
            .Where(shot => shot.Target.IsRealTarget > 0 && shot.Places.Any(place => Vector3.Distance(place, shot.Stand) <= shortest))
            .Select(shot => new Fault(shot.Target, $"this target comes within the {shortest:F0} m that the kill camera needs"));
    }
}
