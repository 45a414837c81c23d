/*
 * Closes a shot once its result is known. OnCollision shows the impact and lets the arrow play its
 * hit action, while a miss goes through coUpdateMiss; both reach EndShot, which resets the arrow
 * and raises CameraTrackFinished. Impact effects come from a pool and run as delayed tasks, so
 * they may still start after the shot has ended. OnReset switches the camera off and returns it to
 * the position last stored by SetOriginalPos.
 */
using Mirta;
using static Kx.Data.CommonDefines;

/// <summary>Sits on the kill camera, and ends every shot: the impact, the projectile's return, the next round.</summary>
public sealed class LocalMoveCamera : Component
{
    private const float NearPlane = 0.1f;
    private const float LongestImpactDelay = 0.2f;
    private const float ImpactScatter = 0.1f;

    public Action? CameraTrackFinished;

    /// <summary>
    /// A world position, so it does not move along with a parent. CreateStep stores the first one.
    /// </summary>
    private Vector3 original_world_Pos;

    public Transform m_trans => Transform;
    public Camera m_camera => Require<Camera>();

    public void SetOriginalPos() => original_world_Pos = m_trans.Position;

    public void OnReset()
    {
        m_trans.Position = original_world_Pos;
        m_camera.Enabled = false;
    }

    /// <param name="target">The last one that the shot struck; null for a miss.</param>
    public void OnCollision(TargetObject? target, ArrowObject arrow, ShootData data, TargetManager? targetMgr)
    {
        if (target is null)
        {
            // This call already ends the shot, so EndShot is not repeated here, and the hit action
            // below comes after the listeners of CameraTrackFinished have run.
            coUpdateMiss(data, arrow, data.targetMat, data.targetType);
            arrow.PlayHitAction(null);
            return;
        }

        playMaterialSE(data, arrow, data.targetMat, data.fireDestPos);
        if (target.IsExistAlways)
            arrow.PlayHitAction(data);
        EndShot(arrow);
    }

    /// <summary>
    /// Runs to its end at once; only the impact effect is delayed.
    /// </summary>
    public void coUpdateMiss(ShootData data, ArrowObject arrowObj, EnvMaterials hitted, HitObjectType objType)
    {
        playMaterialSE(data, arrowObj, hitted, data.fireDestPos);
        bool sticks = objType == HitObjectType.Block
            && hitted is EnvMaterials.wood or EnvMaterials.sand or EnvMaterials.cloth or EnvMaterials.brick;
        // An arrow that sticks moves with the block it hit. On ground, walls and harder blocks it
        // is detached, as it is when the collider no longer lives. For other object types the
        // parent stays as it is.
        if (objType is HitObjectType.Ground or HitObjectType.Wall or HitObjectType.Block)
            arrowObj.Transform.SetParent(sticks ? data.collider.IfAlive()?.Transform : null);
        EndShot(arrowObj);
    }

    /// <summary>Shows the impact that is named after the material. A target that stops bullets shows its own.</summary>
    public void playMaterialSE(ShootData shootData, ArrowObject arrowObj, EnvMaterials targetMat, Vector3 pos)
    {
        if (targetMat is EnvMaterials.None or EnvMaterials.miss || shootData.listResults.Exists(StopsBullet))
            return;
        float delay = Chance.Range(0f, LongestImpactDelay);
        Vector3 scatter = new(Chance.Range(-ImpactScatter, ImpactScatter), Chance.Range(-ImpactScatter, ImpactScatter), 0f);
        // The member's name is both the pool key and the end of the effect's path, so renaming a
        // member of EnvMaterials means renaming its effect too.
        string name = targetMat.ToString();
        // If the pool returns nothing, the impact is left out and the shot still ends normally.
        if (ObjectPool.Instance?.Pop(new(ObjectPool.PoolType.Normal, name), GlobalConstans.EFFECT_PATH + name) is { } impact)
            StartTask(PlayFX(impact.Require<DelayDisable>(), shootData.fireDestPos + scatter, targetMat, null, delay));
    }

    public IEnumerator<Wait> PlayFX(DelayDisable fx, Vector3 pos, EnvMaterials mat, ShootData? shootData, float delay)
    {
        yield return Wait.Seconds(delay);
        (fx.EnableZ, fx.usePool) = (false, true);
        fx.PlayEff(pos, shootData, local: false);
        AudioManager.PlayAudio(SoundOf(mat), fx.SceneObject);
    }

    protected override void CreateStep()
    {
        (m_camera.Enabled, m_camera.Near) = (false, NearPlane);
        SetOriginalPos();
    }

    private static bool StopsBullet(ShootResult result) => result.targetObject is { IsExistAlways: true };

    /// <summary>
    /// Materials without a sound of their own, such as cloth and brick, give null.
    /// </summary>
    private static string? SoundOf(EnvMaterials material) => material switch
    {
        EnvMaterials.grass => GlobalConstans.SE_MISSGRASS,
        EnvMaterials.rock => GlobalConstans.SE_MISS_ROCKS,
        EnvMaterials.wood => GlobalConstans.SE_MISS_WOOD,
        EnvMaterials.sand => GlobalConstans.SE_MISS_WALL,
        _ => null,
    };

    private void EndShot(ArrowObject arrow)
    {
        // The arrow is reset before the event, so that listeners find it ready for the next round.
        arrow.ResetArrow(0f);
        CameraTrackFinished?.Invoke();
    }
}
