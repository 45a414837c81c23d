/*
 * Runs the camera along a path laid out in the projectile's own axes. The constructor builds the
 * follow offset, the path and the speed model; Start hides the projectile, puts the camera at the
 * path's start and sets off the shake. Update waits for s_bulletDelay, then shows the projectile
 * and feeds the path point for the current flight share into the offset. Separately, it spawns the
 * hit effects once, s_hitEffectTriggerTime before the stage ends.
 */
using Kx.Loader;
using Ridgeline.Engine.Cameras;

namespace Mirta;

/// <summary>Watches the projectile from an offset that runs along a path. It first holds still while the shot shakes it.</summary>
public sealed class FollowCameraAnimationControl_DIYPath : CameraAnimationControlBase
{
    private readonly FollowOffset s_cameraTransposer;
    private readonly SmoothPath s_smoothPath;

    /// <summary>In shares of the path and of the flight.</summary>
    private readonly MotionModel s_mirtamotionModel = new(1f, 1f);

    private readonly Transform followObj;
    private readonly float s_stageTime;
    private readonly float s_bulletDelay;
    private readonly List<string>? s_hitEffectName;
    private readonly float s_hitEffectTriggerTime;
    private float s_timer;
    /// <summary>
    /// Start does not clear this, so a second start spawns no more effects.
    /// </summary>
    private bool s_isCreatEffect;

    public FollowCameraAnimationControl_DIYPath(
        Transform parentRoot,
        float stageTime,
        float fov,
        Transform followObj,
        Vector3[] pathPointArray,
        float bulletDelay,
        List<string>? hitEffectName,
        float hitEffectTriggerTime)
        : base("VirtualCamera", parentRoot, fov)
    {
        (this.followObj, s_stageTime, s_bulletDelay) = (followObj, stageTime, bulletDelay);
        (s_hitEffectName, s_hitEffectTriggerTime) = (hitEffectName, hitEffectTriggerTime);
        s_cameraTransposer = Follow(followObj, OffsetAxes.Target);
        AimAt(followObj);
        ImpulseListenerReset(virtualCamera.SceneObject.Add<ShakeListener>());
        s_smoothPath = new SceneObject("SmoothPath", parentRoot).Add<SmoothPath>(path => path.Waypoints = pathPointArray);
        kalvo.CameraAniamtion_LastFireDefine row = LevelShow;
        s_mirtamotionModel.CreatModel(row.uniformSpeed01, row.uniformTime01, row.uniformSpeed02, row.uniformTime02);
    }

    public static void ImpulseListenerReset(ShakeListener listener) => listener.Gain = 1f;

    public override void Start()
    {
        s_timer = 0f;
        followObj.SceneObject.SetActive(false);
        s_cameraTransposer.Offset = s_smoothPath.PointAt(0f);
        CameraTransform.Position = followObj.Position + followObj.DirectionToWorld(s_cameraTransposer.Offset);
        // Has to come before the shake, whose direction is the camera's down axis after this turn.
        CameraTransform.LookAt(followObj.Position);
        BattleDataSource.Instance.OpenImpulseSource(true, -CameraTransform.Up);
    }

    public override void Update(float deltaTime)
    {
        s_timer += deltaTime;
        // A stage of 3 with a trigger time of 0.5 fires at 2.5. The test stands before the delay's
        // return, so effects can also fire while the projectile is hidden.
        if (!s_isCreatEffect && s_timer >= s_stageTime - s_hitEffectTriggerTime)
        {
            s_isCreatEffect = true;
            CreatHitEffect();
        }

        if (s_timer < s_bulletDelay)
            return;
        // With delay 0.5 and stage 2.5, a timer of 1.5 is a flight share of 0.5, which the model
        // turns into a share of the path.
        float flown = Scalar.Fraction(s_bulletDelay, s_stageTime, s_timer);
        s_cameraTransposer.Offset = s_smoothPath.PointAt(s_mirtamotionModel.GetMoveDistance(flown));
        followObj.SceneObject.SetActive(true);
    }

    private static void CreateEffect(string name, Vector3 lookPos)
    {
        if (name.Length == 0)
            return;
        // Loading ends later, so lookPos keeps the projectile's position from the trigger moment;
        // an asset that is no Template spawns nothing.
        ResLoaderMgr.Instance.LoadAsync(name, null, ResCacheMode.No_Cache | ResCacheMode.Template, null, (asset, _, _) =>
        {
            SceneObject? effect = (asset as Template)?.Instantiate(lookPos, Quaternion.Identity);
            effect?.Transform.LocalScale = Vector3.One;
            effect?.Get<DelayDisable>()?.PlayEff(lookPos, null, local: false);
        });
    }

    private void CreatHitEffect()
    {
        foreach (string name in s_hitEffectName ?? [])
            CreateEffect(name, followObj.Position);
    }
}
