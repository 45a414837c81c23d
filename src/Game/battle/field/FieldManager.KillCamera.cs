/*
 * Plays the camera sequence that follows a battle's last projectile. TrackCameraAnim turns the
 * row's list of mode numbers into steps, keeps the resulting show in a field and broadcasts the
 * play message; the constructor has subscribed OnShowPlay to that message, and this starts the
 * show. Each step calls CreatCameraAnimation_tracker, which picks a factory by number and fills a
 * new camera component from the row. OnFlightEnded reports to the same show, and Destroy abandons
 * it.
 */
using kalvo;
using Mirta;
using static mirta.Utils;

public sealed partial class FieldManager
{
    private const string ShowStartMessage = "CameraAnimationStart";
    private const string ShowEndMessage = "LastShootMatchEnd";

    /// <summary>
    /// Null until the first kill camera is prepared, so the handlers below reach it through a null
    /// check.
    /// </summary>
    private OpenCameraAnimation? s_openingOfAShowBase;

    /// <summary>Null for an unknown mode.</summary>
    /// <param name="lookObj">The projectile's camera anchor.</param>
    /// <param name="hitObj">The collider that the projectile will strike.</param>
    public static CameraAnimationModeBase? CreatCameraAnimation_tracker(
        Transform lookObj,
        Transform hitObj,
        Shooter shooter,
        ShootData data,
        Camera showCamera,
        CameraAniamtion_LastFireDefine? lastFireDefine,
        int mod,
        float bulletDelay)
    {
        // Without a row the result is null whatever the number is. Modes 10 and 14 also need the
        // shooter's current arrow, which is read when the step is made and not when the show is
        // prepared.
        CameraAnimationModeBase? mode = lastFireDefine is not { } row ? null : mod switch
        {
            2 => CameraAnimationMode2(lookObj, row),
            10 => CameraAnimationMode10(lookObj, shooter.curArrowObj!, row),
            14 => CameraAnimationMode14(lookObj, hitObj, shooter.curArrowObj!, row),
            15 => CameraAnimationMode15(lookObj, data, row),
            16 => CameraAnimationMode16(lookObj, data, row, bulletDelay),
            _ => null,
        };
        mode?.showCamera = showCamera;
        return mode;
    }

    /// <summary>Starts the kill camera. Each mode is made only when its turn comes.</summary>
    public void TrackCameraAnim(
        Transform? lookObj,
        Transform? finalLookObj,
        Shooter shooter,
        Camera tracker,
        ShootData data,
        CameraAniamtion_LastFireDefine lastFireDefine,
        float bulletDelay)
    {
        // Both transforms are captured by the steps below, so a dead one stops the show before the
        // sound plays or the field changes.
        if (!lookObj.IsAlive() || !finalLookObj.IsAlive())
            return;
        AudioManager.PlayAudio(GlobalConstans.SOUND_LASTSHOOT, lookObj.SceneObject);
        // The steps keep the order of ModList, but their cameras do not exist yet: a list of 2 and
        // 14 gives two steps, each holding a factory.
        s_openingOfAShowBase = new([.. lastFireDefine.ModList.Select(StepOf)])
        {
            startEventType = ShowStartMessage,
            endEventType = ShowEndMessage,
            resetRotation = shooter.Transform.Rotation,
        };
        // The field must be assigned before this, because OnShowPlay reads it and does nothing
        // while it is null.
        MessageBus.Broadcast(OpeningOfAShowBase.PlayMessage);

        OpenCameraAnimationStep StepOf(int mod) => new(
            () => CreatCameraAnimation_tracker(lookObj, finalLookObj, shooter, data, tracker, lastFireDefine, mod, bulletDelay),
            enterEvent: null,
            exitEvent: null,
            autoDestroy: true);
    }

    private static CameraAnimationMode2 CameraAnimationMode2(Transform anchor, CameraAniamtion_LastFireDefine row) =>
        Create<CameraAnimationMode2>(mode =>
        {
            mode.lookTarget = anchor;
            // The row's position is relative to the anchor. It is turned into a world direction
            // once, here, and serves as both start and end offset.
            mode.startOffset = mode.endOffset = anchor.DirectionToWorld(GetVector3(row.LookBulletPos));
            mode.stageTime = row.LookBulletTime;
        });

    private static CameraAnimationMode10 CameraAnimationMode10(Transform anchor, ArrowObject arrow, CameraAniamtion_LastFireDefine row) =>
        Create<CameraAnimationMode10>(mode =>
        {
            (mode.ao, mode.lookTarget) = (arrow, anchor);
            (mode.startOffset, mode.endOffset) = (row.StartOffset, row.EndOffset);
            (mode.rotateSpeed, mode.rotateRadius) = (row.RotateSpeed, row.RotateRadius);
            (mode.clockwise, mode.startAngle) = (row.Clockwise == 1, row.StartAngle);
        });

    private static CameraAnimationMode14 CameraAnimationMode14(
        Transform anchor, Transform hitObj, ArrowObject arrow, CameraAniamtion_LastFireDefine row) =>
        Create<CameraAnimationMode14>(mode =>
        {
            (mode.ao, mode.lookTarget, mode.hitTarget) = (arrow, anchor, hitObj);
            mode.lookPos = GetVector3(row.LookTargetOffsetFar);
        });

    /// <summary>
    /// Looks at the collider in the shot data while following the projectile's anchor, so the
    /// collider must be set by the time this step is made.
    /// </summary>
    private static CameraAnimationMode15 CameraAnimationMode15(Transform anchor, ShootData data, CameraAniamtion_LastFireDefine row) =>
        Create<CameraAnimationMode15>(mode =>
        {
            (mode.lookTarget, mode.followTarget) = (data.collider!.Transform, anchor);
            mode.allCameraTime = row.ThirdCameraTime;
        });

    /// <summary>
    /// The stage lasts for the shot's total time plus the delay: 1.2 s and 0.3 s give 1.5 s.
    /// </summary>
    private static CameraAnimationMode16 CameraAnimationMode16(
        Transform anchor, ShootData data, CameraAniamtion_LastFireDefine row, float bulletDelay) =>
        Create<CameraAnimationMode16>(mode =>
        {
            mode.lookTarget = anchor;
            mode.pathPointArray = [.. row.PathPointArray.Select(Kx.Util.Utils.ToVector3)];
            (mode.stageTime, mode.bulletDelay) = (data.totalTime + bulletDelay, bulletDelay);
            (mode.hitEffectName, mode.hitEffectTriggerTime) = (row.HitEffectName, row.HitEffectTriggerTime);
        });

    private static T Create<T>(Action<T> setUp) where T : CameraAnimationModeBase, new() => new SceneObject(typeof(T).Name).Add(setUp);

    private void OnShowPlay() => s_openingOfAShowBase?.Play();

    /// <summary>
    /// Does nothing if the message comes before any show has been made.
    /// </summary>
    private void OnFlightEnded() => s_openingOfAShowBase?.OnFlightEnded();
}
