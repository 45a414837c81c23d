/*
 * Carries a target through being hit and dying, with the concrete controller supplying DoHit,
 * DoDeathEffect and DoDeath. A death first checks for a replay, then stages the final shot if this
 * is one, plays sound and effect, leaves the fight, and only then runs DoDeath and announces the
 * death. Other controllers and systems learn of it through broadcasts. Decals and ground blood go
 * through LoadTemplate, whose callback does the placing once the template has arrived.
 */
using Kx.Loader;
using Mirta;
using Ridgeline.Engine.Characters;

public abstract partial class BaseAIController
{
    public const string GroundBloodEvent = "CollisionGroundBloodEffect";
    protected const string DamagePlayerEvent = "DamagePlayer";
    protected const string TargetDeathEvent = "TargetDeath";

    /// <summary>A replay has already played this target's death.</summary>
    public bool deadInReplay;

    public bool trigerGroundBloodEffect;

    protected virtual bool ShowsBulletDecals => true;

    /// <summary>
    /// The scare comes first and does nothing for a target that is caged, dead or already scared.
    /// The direction given is not passed on: the base receives a zero vector.
    /// </summary>
    public override float hit(ShootResult sr, ShootData data, int life, Vector2 direction)
    {
        SetScare(true);
        DoHit(sr, data);
        return base.hit(sr, data, life, Vector2.Zero);
    }

    /// <summary>
    /// Returns 0 for a death the replay has already played, deathHideDelay without a target object,
    /// and otherwise the row's DisappearTime. The result of DoDeath is not used.
    /// </summary>
    public override float death(ShootResult sr, ShootData data)
    {
        bool isReplay = GlobalDataSource.Instance.PlayBackReplay;
        // Both must hold: outside playback the flag is ignored and the death runs in full.
        if (deadInReplay && isReplay)
            return 0f;
        gunFlash.IfAlive()?.ClearData();
        if (!isReplay)
            MessageBus.Broadcast("TargetDeadInReplay", TargetID());
        if (BattleDataSource.Instance.IsFinallyShot)
            StageFinalShot(sr);
        AudioManager.PlayAudio("Death", SceneObject);
        DoDeathEffect(sr);
        LeaveTheFight();
        DoDeath(sr, data);
        if (targetObj is not { } target)
            return deathHideDelay;
        MessageBus.Broadcast(TargetDeathEvent, target.ModelCenter.Id);
        target.targetCtrl.GetJinJie()?.Enabled = false;
        target.targetCtrl.GetJvJiao()?.Enabled = false;
        return target.m_targetData.DisappearTime;
    }

    /// <summary>The player is no longer discovered once nobody of the wave has an enemy in sight.</summary>
    public void CheckDiscoveredCount()
    {
        if (campType != SoilderCampType.Enemy || TargetManager.Instance(null) is not { } targets)
            return;
        // An empty wave broadcasts nothing, but one whose targets are all dead does, since the
        // dead see nobody. With two dead and one living target that still sees, the player stays
        // discovered.
        List<TargetObject> wave = targets.FoundTarget(targets.GetCurRound());
        if (wave.Count > 0 && !wave.Exists(static target => !target.IsDead && target.aiCtrl?.TargetInSeeSight() == true))
            MessageBus.Broadcast("CancelDiscoveredState");
    }

    protected abstract void DoHit(ShootResult sr, ShootData data);

    protected abstract void DoDeathEffect(ShootResult sr);

    protected abstract float DoDeath(ShootResult sr, ShootData data);

    /// <summary>The callback is dropped if this controller is gone by the time the template arrives.</summary>
    protected void LoadTemplate(string path, ResCacheMode cacheMode, Action<Template> loaded) =>
        ResLoaderMgr.Instance.LoadAsync(path, null, cacheMode | ResCacheMode.Template, null, (asset, _, _) =>
        {
            // The type test also drops a load that brought no template.
            if (this.IsAlive() && asset is Template template)
                loaded(template);
        });

    /// <summary>
    /// Says nothing for a target that does not attack the player, which by default means one
    /// outside the Enemy camp.
    /// </summary>
    protected void ReportFireOnPlayer(bool isFiring)
    {
        if (IsAttackingPlayer())
            MessageBus.Broadcast(DamagePlayerEvent, isFiring);
    }

    protected void ShowBulletDecal(ShootResult? sr)
    {
        if (sr?.hitCollider is not { } collider || !ShowsBulletDecals)
            return;
        // Read before loading starts, so that the callback uses the place of the hit as it was at
        // this call.
        Vector3 place = sr.hitRelPos;
        LoadTemplate(GlobalConstans.BulletDecalTemplate, ResCacheMode.Cache, template =>
        {
            Transform decal = template.Instantiate(Transform).Transform;
            // LocalPosition counts from the parent, so the collider must become the parent before
            // the position is set.
            decal.SetParent(collider.Transform);
            decal.LocalPosition = place;
            decal.Rotation = Quaternion.Identity;
        });
    }

    /// <summary>
    /// The message reaches every controller that listens, so the id picks out the one it concerns.
    /// A living target ignores it.
    /// </summary>
    protected void CollisionGroundBloodEffect(int targetID, Vector3 centre)
    {
        if (!IsDead || trigerGroundBloodEffect || targetID != TargetID())
            return;
        // Set before the load, so that a second message arriving meanwhile does not leave a second
        // pool.
        trigerGroundBloodEffect = true;
        LoadTemplate(GlobalConstans.GroundBlood, ResCacheMode.No_Cache, template => template.Instantiate(centre, Quaternion.Identity));
    }

    private void StageFinalShot(ShootResult sr)
    {
        ShowBulletDecal(sr);
        TrackCameraType track = BattleDataSource.Instance.curTrackType;
        bool isCloseUp = track is TrackCameraType.CameraTrack0 or TrackCameraType.CameraTrack5;
        if (isCloseUp && targetInpulse.IsAlive())
        {
            // StartStep has switched the shake source off, so it must be enabled before the
            // impulse. The push goes against the camera's up, or the world's up without a camera.
            targetInpulse.Enabled = true;
            Vector3 up = mainCamera.IfAlive()?.Transform.Up ?? Vector3.Up;
            BattleDataSource.Instance.OpenImpulseSource(sr.hitCollider?.Transform ?? Transform, isFire: false, -up);
        }
        if (track == TrackCameraType.CameraTrack1)
            MessageBus.Broadcast("OpeningOfAShowPlay");
        // Tracks 0 and 5 slow the game down; on any other track time runs at normal speed.
        Clock.Scale = isCloseUp ? GlobalConstans.EnemyDeadTimeScale : 1f;
    }

    private void LeaveTheFight()
    {
        CheckDiscoveredCount();
        ReportFireOnPlayer(false);
        IsAttacking = false;
        targetObj?.ModelCenter.SceneObject.Get<Detectable>()?.Enabled = false;
        signObj.IfAlive()?.SceneObject.Destroy();
        // Heard by TrigerAlertByJinjie: the position lets each listener measure its distance, and
        // the id lets this target ignore its own alert.
        if (!stopSendScare)
            MessageBus.Broadcast(AlertEvent, Transform.Position, Id, campType);
    }
}
