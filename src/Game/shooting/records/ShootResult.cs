using Ridgeline.Engine.Physics;

/// <summary>One hit on one target.</summary>
public sealed class ShootResult
{
    public bool realHitForPistol;

    /// <summary>The target's id.</summary>
    public int id;

    public Vector3 hitNormal;
    public Vector3 hitRealPos;

    /// <summary>The hit point in the collider's own space.</summary>
    public Vector3 hitRelPos;

    /// <summary>Seconds after firing at which the projectile applies it.</summary>
    public float hitTime;

    public int hitScoreIndex;
    public int hitScore;
    public Collider? hitCollider;
    public Vector3 hitDirection;
    public TargetObject? targetObject;
    public float hitRatio;

    public static ShootResult GetData(
        int target_id, Vector3 hitDirection, Vector3 hit_real_pos, float hit_time,
        int hit_score_index, int score, Collider? collider, Vector3 hit_normal) => new()
        {
            id = target_id,
            hitDirection = hitDirection,
            hitRealPos = hit_real_pos,
            hitRelPos = collider.IfAlive()?.Transform.PointToLocal(hit_real_pos) ?? Vector3.Zero,
            hitTime = hit_time,
            hitScoreIndex = hit_score_index,
            hitScore = score,
            hitCollider = collider,
            hitNormal = hit_normal,
        };
}
