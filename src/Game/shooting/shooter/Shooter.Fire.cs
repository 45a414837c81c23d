/*
 * Turns a trigger pull into a ShootData record and then into its replay. FireSniper and
 * FireShotGun cast the aim ray, begin the record and let a hit test run on it; Release then judges
 * whether it is a last kill, waits a frame, times the hits and hands the record to its callback.
 * PostFire takes such a record and launches the projectile through lookAtTarget, which brings in
 * StartKillCamera for a last kill. The steps share that one record, and later ones rely on fields
 * that earlier ones filled.
 */
using kalvo;
using Kx.Util;
using Mirta;
using Mirta.GameData;
using Ridgeline.Engine.Cameras;
using static Kx.Data.CommonDefines;

/// <summary>A shot is decided in the frame of firing, and handed to the projectile and the kill camera in the next.</summary>
public sealed partial class Shooter
{
    private FrameTask? pendingLaunch;

    /// <summary>For every weapon but the shotgun.</summary>
    public IEnumerator<Wait> FireSniper(Vector3 fireStartPos, Action<ShootData> postFire)
    {
        // There is no yield in this method, so the ray and the hit test run during the call
        // itself. Release's body runs when the returned enumerator is stepped.
        ShootResult_Raycast end = CastAimRay(GlobalConstans.SniperRaycastLen);
        ShootData shot = BeginShot(fireStartPos, end, Type_Weapon.Sniper);
        CheckValidCollisionSniper(shot, shot.fireDestPos, fireStartPos);
        return Release(shot, end, GlobalConstans.SniperMissBulletMoveTime, postFire);
    }

    public IEnumerator<Wait> FireShotGun(Vector3 fireStartPos, Action<ShootData> postFire)
    {
        ShootResult_Raycast end = CastAimRay(GlobalConstans.ShotGunRaycastLen);
        ShootData shot = BeginShot(fireStartPos, end, Type_Weapon.Shotgun);
        CheckValidCollisionShotgun(shot, shot.fireDestPos, fireStartPos);
        return Release(shot, end, GlobalConstans.ShotgunMissBulletMoveTime, postFire);
    }

    /// <summary>Game time runs on: the throw and the flight depend on it.</summary>
    public void GrenadeFire()
    {
        targetMgr.RoundCollisionActive(mCurPlayer.curRound, false);
        armCtrl.GrenadeShootGo();
    }

    public void PostFire(ShootData data)
    {
        // Has to come first, because the arm needs the delay that it returns.
        float bulletDelay = lookAtTarget(data);
        armCtrl.OnShootGo(data, aimCtrl, bulletDelay);
        PlayCrosshairAction(Crosshair_Action.shoot);
        if (data.hitLastEnemyToDead)
            targetMgr.PauseRoundAnim(mCurPlayer.curRound);
    }

    /// <summary>Sends the projectile off, and gives the real seconds for which the kill camera holds it back.</summary>
    public float lookAtTarget(ShootData data)
    {
        // Held in a local, so a delayed Launch still sends off this projectile if curArrowObj has
        // changed by then.
        ArrowObject arrow = curArrowObj!;
        if (data.getFinalHitTarget is { } last)
            (arrow.final_to, arrow.targetPos) = (last.targetObject, last.hitRealPos);
        // Set before StartKillCamera, which may overrule it.
        Battle.isShowDeathEffect = true;
        float bulletDelay = data.hitLastEnemyToDead ? StartKillCamera(arrow, data) : 0f;
        pendingLaunch = kalvo.Game.DelayedCall_Realtime(Launch, bulletDelay);
        return bulletDelay;

        // The muzzle positions are read when this runs, so after a delay they follow the arm's
        // pose at launch and not at firing.
        void Launch()
        {
            (Vector3 start, Vector3 tracerStart) = (armCtrl.bulletPos.Position, armCtrl.bulletCommonPos.Position);
            arrow.Shoot(data, targetMgr, trackCtrl, mCurPlayer.tempWeaponType, start, tracerStart);
            // Must follow Shoot, whose call to SetBulletPos would switch these effects off again.
            if (bulletDelay > 0f)
                arrow.DelayOpenLastTailEffect();
        }
    }

    /// <summary>
    /// The leading entries decide and further ones are ignored: 2, 10, 15, 7 gives CameraTrack5,
    /// while 2, 10 alone gives null, which leaves the current track type in place.
    /// </summary>
    private static TrackCameraType? TrackTypeOf(CameraAniamtion_LastFireDefine show) => show.ModList switch
    {
        [16, 15, ..] => TrackCameraType.CameraTrack0,
        [2, 10, 14, ..] => TrackCameraType.CameraTrack4,
        [2, 10, 15, ..] => TrackCameraType.CameraTrack5,
        _ => null,
    };

    /// <summary>The ray passes through the targets that a bullet can pass through.</summary>
    private ShootResult_Raycast CastAimRay(float range)
    {
        // The switch back on below must be reached before the hit test runs, so don't return
        // between the two calls.
        targetMgr.RoundCollisionActiveByExistAlways(mCurPlayer.curRound, false);
        ShootResult_Raycast end = RoughlyGetFinalTarget(eyeCamera.Transform.Position, eyeCamera.Transform.Forward, range);
        targetMgr.RoundCollisionActiveByExistAlways(mCurPlayer.curRound, true);
        return end;
    }

    private ShootData BeginShot(Vector3 from, ShootResult_Raycast end, Type_Weapon type)
    {
        m_TargetAlertList.Clear();
        // The windless end becomes fireDirectDestPos and the windy one fireDestPos, which the hit
        // test receives. Flight time and surface are filled in by Release, so the hit test cannot
        // rely on them.
        ShootData shot = ShootData.GetData(
            from, end.result_nowind, end.result_wind, Vector3.Zero, 0f, EnvMaterials.None, HitObjectType.None, mCurPlayer.curRound);
        (shot.weaponId, shot.weaponType, shot.multiRounds) = (mCurPlayer.weapon.id, type, mCurPlayer.maxRoundIndex > 0);
        return shot;
    }

    private IEnumerator<Wait> Release(ShootData shot, ShootResult_Raycast end, float flightSeconds, Action<ShootData> postFire)
    {
        // Needs the results of the hit test, so it cannot move ahead of it.
        shot.hitLastEnemyToDead = targetMgr.IsLastBullet(shot.listResults);
        if (shot.hitLastEnemyToDead)
            UiMainController.Root.SetAllLayerAcitve(false);
        yield return Wait.Frame;

        TimeFlight(shot, shot.hitLastEnemyToDead ? GlobalConstans.ShootTargetBulletMoveTime : flightSeconds);
        // The last hit's collider goes before the one that the ray met. With neither, material and
        // type stay None, and an arrow does not rebound.
        if ((shot.getFinalHitTarget?.hitCollider ?? end.hitCollider) is { SceneObject: var surface })
            (shot.targetMat, shot.targetType) = (getMaterial(surface.Tag), getHitType(surface.Layer.Name));
        Battle.IsFinallyShot = shot.hitLastEnemyToDead;
        // Stored before the callback, so that code run from there finds this shot as the current
        // one.
        GlobalDataSource.Instance.curShoot = shot;
        postFire(shot);
        TriggerAlert(shot, mCurPlayer.curRound);
    }

    /// <summary>The flight ends at the last hit and takes the same time however far that is.</summary>
    private void TimeFlight(ShootData shot, float seconds)
    {
        // Must precede the length below, which is measured to this point.
        shot.fireDestPos = shot.getFinalHitTarget?.hitRealPos ?? shot.fireDestPos;
        shot.hitTime = shot.totalTime = seconds;
        float length = Vector3.Distance(shot.firePos, shot.fireDestPos);
        // 50 units in 0.5 seconds give a speed of 100, so the seconds must not be zero.
        mCurPlayer.ArrowSpeedFactor = length / seconds;
        // On that flight a hit 25 units out is applied at 0.25 seconds, and the last hit at the
        // full 0.5.
        foreach (ShootResult result in shot.listResults)
            result.hitTime = seconds * Scalar.Fraction(0f, length, Vector3.Distance(shot.firePos, result.hitRealPos));
    }

    private float StartKillCamera(ArrowObject arrow, ShootData data)
    {
        DragProcessor.IsActivated = eyeCamera.Enabled = gunCamera.Enabled = false;
        trackCamera.Enabled = true;
        trackCamera.FieldOfView = original_Fov;
        kalvo.Game.CancelCall(zoomInCameraCor);
        armCtrl.ExitScope();

        CameraAniamtion_LastFireDefine show = Tables.KillCameraOf(mCurPlayer.choosenFieldID);
        // Settled before the next line, which holds the bullet back for CameraTrack0 alone.
        Battle.curTrackType = TrackTypeOf(show) ?? Battle.curTrackType;
        float bulletDelay = Battle.curTrackType == TrackCameraType.CameraTrack0 ? PrepareMuzzleShake() : 0f;
        Battle.isShowDeathEffect = show.HitEffectName.Count == 0;
        // The camera is started below, before Shoot has aimed the projectile, so it is turned to
        // the target here.
        arrow.Transform.LookAt(arrow.targetPos);
        // A last kill must have a result with a collider, and the projectile a cameraTrackObj with
        // a parent; otherwise this fails on null.
        Transform victim = data.getFinalHitTarget!.hitCollider!.Transform;
        mFm.TrackCameraAnim(arrow.cameraTrackObj!.Transform.Parent!, victim, this, trackCamera, data, show, bulletDelay);
        return bulletDelay;
    }

    private float PrepareMuzzleShake()
    {
        // The shake runs in real time, so its duration can serve as the real-time delay of the
        // launch.
        CameraShakes.IgnoresTimeScale = true;
        return Battle.CreatImpulseSource(Transform, isFire: true).Envelope.Duration;
    }
}
