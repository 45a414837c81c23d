/*
 * Flies a shotgun blast as one projectile: ArrowObject moves the whole, while FrameStep pushes the
 * pellets away from centerBall between BeginArrowMove and EndArrowMove. InitArrow must run first,
 * as it gathers the trails and wakes that Show switches. An ordinary shot turns the trails on; a
 * last kill leaves both kinds as they are until DelayOpenLastTailEffect puts wakes in place of
 * trails.
 */
using Mirta;
using Ridgeline.Engine.Particles;

/// <summary>A cloud of pellets that drift apart from the one in its centre.</summary>
public sealed class ArrowObjectShotgun : ArrowObject
{
    private const float StartRadius = 0.01f;
    private const float OrdinaryScale = 3f;

    public List<Transform> ballList = [];
    public Transform centerBall = null!;

    private List<TrailRenderer> trailList = [];

    /// <summary>The pellets' wakes, which only the kill camera sees.</summary>
    private List<SceneObject> objList = [];

    private bool isUpdate;
    private float ballMoveSpeed;

    public override void InitArrow()
    {
        // Balls without a trail or a child are left out below, so an index in either list need not
        // match the ball's.
        Transform[] balls = [centerBall, .. ballList];
        trailList = [.. balls.Select(ball => ball.SceneObject.GetInTree<TrailRenderer>(includeInactive: true)).OfType<TrailRenderer>()];
        objList = [.. balls.Where(ball => ball.Children.Count > 0).Select(ball => ball.Children[0].SceneObject)];
        HideAndShowBullet(false, false);
    }

    public override void SetBulletPos(ShootData data, Vector3 bulletPos, Vector3 bulletEffectPos)
    {
        bool isLastKill = data.hitLastEnemyToDead;
        // The random offset also decides where a pellet goes, since FrameStep pushes it along the
        // line from centerBall.
        ballList.ForEach(ball => ball.LocalPosition = Chance.Source.InSphere * StartRadius);
        HideAndShowBullet(true, isLastKill);
        ballMoveSpeed = isLastKill ? GlobalConstans.ShotgunBulletSpreadSpeed_LastShoot : GlobalConstans.ShotgunBulletSpreadSpeed_Normal;
        cameraTrackObj?.Transform.Position = !isLastKill && BattleDataSource.Instance.scopeActive ? bulletEffectPos : bulletPos;
    }

    public override void BeginArrowMove(ShootData data)
    {
        isUpdate = true;
        // The flight has already detached the transform from its parent, so no parent's scale
        // multiplies this one.
        Transform.LocalScale = new(data.hitLastEnemyToDead ? 1f : OrdinaryScale);
    }

    public override void EndArrowMove(ShootData data, Vector3 endPos) => isUpdate = false;

    public override void DelayOpenLastTailEffect() => Show(trails: false, wakes: true);

    public void HideAndShowBullet(bool flag, bool lastShoot)
    {
        if (cameraTrackObj is not null && !(flag && lastShoot))
            Show(trails: flag, wakes: false);
    }

    protected override void FrameStep()
    {
        if (!isUpdate)
            return;
        // World positions and real time are used, so at speed 2 a pellet moves 0.04 units in a
        // frame of 0.02 seconds, whatever the cloud's scale or the game's clock.
        foreach (Transform ball in ballList)
            ball.Position += (ball.Position - centerBall.Position).Unit * (ballMoveSpeed * Clock.RealDelta);
    }

    private void Show(bool trails, bool wakes)
    {
        objList.ForEach(wake => wake.SetActive(wakes));
        trailList.ForEach(trail => trail.Enabled = trails);
    }
}
