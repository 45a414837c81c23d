using Mirta.GameData;
using Ridgeline.Engine.Physics;
using static Kx.Data.CommonDefines;

/// <summary>One shot, decided when it is fired and replayed by its projectile. Blasts and enemy bullets make records too.</summary>
public sealed class ShootData
{
    /// <summary>Seconds from firing to the last hit, or to the end point of a miss.</summary>
    public float hitTime;

    public float totalTime;

    /// <summary>The wave in which it was fired.</summary>
    public int round;

    public Vector3 firePos;

    /// <summary>The end of the aim ray.</summary>
    public Vector3 fireDirectDestPos;

    /// <summary>The last hit's point, or the end of the aim ray for a miss.</summary>
    public Vector3 fireDestPos;

    /// <summary>The control point of a curved flight.</summary>
    public Vector3 controlPos;

    public EnvMaterials targetMat;
    public HitObjectType targetType;

    /// <summary>The last hit zone of a living target that the hit test looked at.</summary>
    public Collider? collider;

    public int weaponId;
    public Type_Weapon weaponType;
    public bool isCrit;
    public bool isDodge;

    /// <summary>The damage of the hit that was applied last.</summary>
    public int hitDamage;

    public int baseDamage;
    public float hitCrit;
    public bool hitBoom;
    public Vector3 boomCenter;
    public float boomRange;
    public float hitAccuracy;
    public bool hitLastEnemyToDead;
    public bool multiRounds;

    /// <summary>One for each target hit, nearest first.</summary>
    public List<ShootResult> listResults = [];

    public bool mIsFruitHitted;

    public bool getHited => hitLastEnemyToDead;
    public bool isFriutHitted => mIsFruitHitted;
    public ShootResult? getFinalHitTarget => listResults is [.., var last] ? last : null;

    public static ShootData GetData(
        Vector3 fire_pos, Vector3 fire_direct_dest_pos, Vector3 fire_dest_pos, Vector3 mid_pos,
        float end_time, EnvMaterials hit_mat, HitObjectType type, int hit_round) => new()
        {
            firePos = fire_pos,
            fireDirectDestPos = fire_direct_dest_pos,
            fireDestPos = fire_dest_pos,
            controlPos = mid_pos,
            hitTime = end_time,
            totalTime = end_time,
            targetMat = hit_mat,
            targetType = type,
            round = hit_round,
        };

    public bool IsExistByTargetID(int targetID) => listResults.Exists(result => result.id == targetID);
}
