using kalvo;
using Mirta;
using static Kx.Data.CommonDefines;

/// <summary>A projectile. It tests nothing itself: it replays a shot's record, handing each hit to its target on time.</summary>
public abstract class ArrowObject : Component
{
    private const float FarthestWindlessControl = 200f;

    /// <summary>The visible part, which the kill camera looks along.</summary>
    public SceneObject? cameraTrackObj;

    public ArrowScar? scar;

    private Transform? m_parent;
    private LocalMoveCamera mCam = null!;
    private FrameTask? flight;
    private FrameTask? cor;

    /// <summary>The target of the shot's last hit.</summary>
    public TargetObject? final_to { get; set; }

    public Vector3 targetPos { get; set; }
    public float totalTime { get; private set; }

    /// <summary>The last kill's present speed.</summary>
    public float s_moveSpeedScale { get; private set; } = 1f;

    /// <summary>The pool that made it. A flight can end after the battle has let go of that pool.</summary>
    public ArrowManager? Pool { get; set; }

    public bool IsFlying => flight is { IsDone: false };

    private static CameraAniamtion_LastFireDefine KillCamera => DataManager.Instance.csvData.KillCameraOf(Global.currLevel);

    public static ShootResult? getNextHitTarget(int index, ShootData? data) => Mirta.Utils.TryGetReferenceValue(data?.listResults, index);

    public abstract void InitArrow();

    public abstract void SetBulletPos(ShootData data, Vector3 bulletPos, Vector3 bulletEffectPos);

    public virtual void BeginArrowMove(ShootData data)
    {
    }

    public virtual void EndArrowMove(ShootData data, Vector3 endPos)
    {
    }

    public virtual void AfterAttachArrow()
    {
    }

    public virtual void DelayOpenLastTailEffect()
    {
    }

    /// <summary>Sticks the projectile into the final target.</summary>
    public virtual void PlayHitAction(ShootData? data)
    {
        if (data?.getFinalHitTarget is not { } last || final_to is null)
            return;
        final_to.attachArrow(this, last.hitCollider);
        AfterAttachArrow();
        scar.IfAlive()?.showScar(last.hitRealPos, last.hitDirection, data.weaponId);
    }

    public void Shoot(
        ShootData data, TargetManager targetMgr, LocalMoveCamera local, Constants.TemporaryWeaponType tmpType,
        Vector3 bulletPos, Vector3 bulletEffectPos)
    {
        SceneObject.SetActive(true);
        (totalTime, mCam, m_parent) = (data.totalTime, local, Transform.Parent);
        Transform.LookAt(data.fireDirectDestPos);
        SetBulletPos(data, bulletPos, bulletEffectPos);
        CameraAniamtion_LastFireDefine? show = data.hitLastEnemyToDead ? KillCamera : null;
        Phases motion = show is null
            ? default
            : new(show.BulletUniformSpeed, show.LookBulletTime, show.BulletSlowSpeed, show.LookTargetFarFromTime);
        flight = StartTask(coUpdateBezierMove(data, bulletPos, targetMgr, motion));
    }

    /// <summary>Goes back to the pool, after so many game seconds.</summary>
    public void ResetArrow(float delay)
    {
        if (delay > 0f)
            cor = kalvo.Game.DelayedCall(() => ResetArrow(0f), delay);
        else
            Pool?.ReturnArrow(this);
    }

    public void ResetParent()
    {
        if (Transform.Parent is not null)
            return;
        Transform.SetParent(m_parent.IfAlive());
        SceneObject.SetActive(false);
    }

    public float GetNearBulletTime() => totalTime - KillCamera.LookBulletTime - KillCamera.LookTargetFarFromTime;

    public float GetFarFromBulletTime() => KillCamera.LookTargetFarFromTime;

    protected override void DestroyStep() => kalvo.Game.CancelCall(cor);

    private static Vector3 EndOf(ShootData data) =>
        data is { targetType: HitObjectType.Ground or HitObjectType.SelfWater, controlPos.Z: <= FarthestWindlessControl }
            ? data.fireDirectDestPos
            : data.fireDestPos;

    /// <summary>A hit whose target is gone is passed over.</summary>
    private static void Apply(ShootData data, ShootResult hit, TargetManager targets)
    {
        if (targets.FoundTargetByInstanceID(data.round, hit.id) is not { } target)
            return;
        bool inHead = target.GetSoilderPartByCollider(hit.hitCollider) == BaseAIController.SoilderPart.Head;
        target.MultiOnCollider(data, hit, target.GetAttackDamage() * hit.hitScore, true);
        MessageBus.Broadcast("PlayerHit", target.IsDead, inHead);
    }

    /// <summary>
    /// Real time, since the kill camera slows the game's clock. So the pause screen has to hold it separately: a flight that ended
    /// under it would close the shot, charge it and set the game's clock going again behind the pause card.
    /// </summary>
    private IEnumerator<Wait> coUpdateBezierMove(ShootData data, Vector3 start, TargetManager targets, Phases motion)
    {
        Vector3 end = EndOf(data);
        Transform.Position = start;
        Transform.SetParent(null);
        float fly_t = data.hitTime;
        BeginArrowMove(data);
        MotionModel? slowMotion = data.hitLastEnemyToDead ? SlowMotionOver(Vector3.Distance(start, end), motion) : null;

        (float time, int applied) = (0f, 0);
        while (time <= fly_t || applied < data.listResults.Count)
        {
            yield return Wait.Frame;
            if (UiMainController.Root.IsOpen(UITag.BattlePause))
                continue;
            time += Clock.RealDelta;
            MoveTo(slowMotion is null ? Vector3.Mix(start, end, time / totalTime) : start + (end - start).Unit * Advance(slowMotion, time));
            if (getNextHitTarget(applied, data) is { } hit && time >= hit.hitTime)
            {
                applied++;
                Apply(data, hit, targets);
            }
        }

        flight = null;
        EndArrowMove(data, end);
        mCam.OnCollision(final_to, this, data, targets);
        MessageBus.Broadcast("AlertBatch");
    }

    private MotionModel SlowMotionOver(float length, Phases motion)
    {
        MotionModel model = new(length, totalTime);
        model.CreatModel(motion.uniformSpeed, motion.uniformTime, motion.uniformSpeed1, motion.uniformTime2);
        return model;
    }

    private float Advance(MotionModel model, float time)
    {
        s_moveSpeedScale = model.GetMoveSpeed(time);
        return model.GetMoveDistance(time);
    }

    private void MoveTo(Vector3 position)
    {
        if (position.Z > Transform.Position.Z)
            Transform.LookAt(position);
        Transform.Position = position;
    }

    /// <summary>A last kill's flight: the speed of its first seconds and their length, then those of its last; zero otherwise.</summary>
    private readonly record struct Phases(float uniformSpeed, float uniformTime, float uniformSpeed1, float uniformTime2);
}
