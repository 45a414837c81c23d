/*
 * Walks a nav agent round the points of pathArray, with stepIndex as the current target. Each
 * frame FrameStep first starts the hop that a finished lap has armed, then either moves the agent
 * along a link by hand or, off a link, checks for arrival and picks the next point. The flags
 * init1 and init3 carry the state of a leap from frame to frame. The public attack and turn
 * methods start tasks that run beside this patrol and write to the same animator and agent.
 */
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Navigation;

/// <summary>A test enemy that patrols a loop of points over crates, leaping the links between them along a height curve.</summary>
public sealed class EnemyTest : AnimationPlayer
{
    private const string StateIndex = "StateIndex";
    private const int Walking = 1;
    private const int Attacking = 10;
    private const int Jumping = 12;
    private const float WalkSpeed = 5f;
    private const float DeathSeconds = 5f;

    public NavAgent navAgent = null!;
    public Animator mAnimator = null!;
    public Vector3 groundPos = new(130f, -5f, -60f);
    public Vector3 boxPos1 = new(134.5f, 3.2f, -92f);
    public Vector3 boxPos2 = new(103f, 3.2f, -92f);
    public Vector3 otherBoxPos = new(108f, 3.2f, -92f);
    public Vector3 playerPos = new(115f, -3f, -27f);
    public Vector3 brithPos = new(95f, 0f, -75f);

    /// <summary>Seconds of a leap across a link, and of turning to the player.</summary>
    public float duration = 0.8f;

    /// <summary>Seconds into the leap across the link.</summary>
    public float offlinkDetla;

    /// <summary>Metres above the straight line, by the share of the leap.</summary>
    public Curve curve = new(new(0f, 0f), new(0.5f, 1.5f), new(1f, 0f));

    public Vector3[] pathArray = [];
    public int stepIndex;
    public bool canJump;
    public float jumpDetla;

    /// <summary>Set from the end of a leap to the first frame off its link, which walks on.</summary>
    public bool init1;

    /// <summary>Cleared from the first frame of a leap to its end.</summary>
    public bool init3 = true;

    public Vector3 startPos, endPos;

    public override float hit(ShootResult sr, ShootData data, int life, Vector2 direction) => 0f;

    public override float death(ShootResult sr, ShootData data) => sr is null ? 0f : DeathSeconds;

    public void changeAtatck() => StartTask(ChangeAttack());

    public void FaceToPlayer() => StartTask(TurnToPlayer());

    protected override void StartStep()
    {
        // With automatic crossing off, CrossLink has to move the agent over a link and then
        // release it.
        navAgent.CrossesLinks = false;
        // Built once here, so assigning the position fields later does not change the route.
        pathArray = [groundPos, boxPos1, otherBoxPos, brithPos];
        stepIndex = 0;
        mAnimator.SetInt(StateIndex, Walking);
        navAgent.Speed = WalkSpeed;
        navAgent.SetDestination(pathArray[0]);
    }

    protected override void FrameStep()
    {
        // Only true once NextPoint has wrapped round, so the first lap starts without a hop.
        // Clearing canJump keeps the tasks from starting again on the next frame.
        if (stepIndex == 0 && canJump)
        {
            StartTask(jump());
            StartTask(changeWalk());
            canJump = false;
        }

        // Returning here keeps the arrival check from advancing stepIndex in mid-leap.
        if (navAgent.IsOnLink)
        {
            CrossLink();
            return;
        }

        if (init1)
        {
            init1 = false;
            mAnimator.SetInt(StateIndex, Walking);
        }

        if (HasArrived)
            NextPoint();
    }

    /// <summary>
    /// While a path is still pending the agent does not count as arrived, so a point just set is
    /// not skipped.
    /// </summary>
    private bool HasArrived => !navAgent.IsPathPending && navAgent.RemainingDistance <= navAgent.StoppingDistance;

    private void NextPoint()
    {
        // With four points, index 3 steps to 4 and wraps to 0; this arms the hop and rewinds its
        // timer.
        if (++stepIndex >= pathArray.Length)
            (stepIndex, canJump, jumpDetla) = (0, true, 0f);
        mAnimator.SetInt(StateIndex, Walking);
        navAgent.SetDestination(pathArray[stepIndex]);
    }

    private void CrossLink()
    {
        // The first frame fixes both ends of the leap and restarts its clock; later frames only
        // read them.
        if (init3)
        {
            mAnimator.Play("New State");
            mAnimator.SetInt(StateIndex, Jumping);
            (startPos, endPos) = (navAgent.Transform.Position, navAgent.LinkEnd + Vector3.Up * navAgent.BaseOffset);
            (init3, offlinkDetla) = (false, 0f);
        }

        offlinkDetla += Clock.Delta;
        // With duration 0.8, 0.4 s gives a share of 0.5: halfway along and 1.5 up. The clamp makes
        // the last frame land exactly on endPos, where the curve is back at 0.
        float share = Scalar.Clamp01(offlinkDetla / duration);
        navAgent.Transform.Position = Vector3.Lerp(startPos, endPos, share) + Vector3.Up * curve.At(share);
        if (share < 1f)
            return;
        navAgent.CompleteLink();
        (init1, init3) = (true, true);
    }

    private IEnumerator<Wait> jump()
    {
        yield return Wait.Seconds(1f);
        mAnimator.SetInt(StateIndex, Jumping);
        navAgent.Speed = WalkSpeed;
        // jumpDetla serves as both seconds and curve share, so the hop lasts about one second. It
        // raises BaseOffset only, while the agent keeps walking.
        while (jumpDetla <= 1f)
        {
            navAgent.BaseOffset = curve.At(jumpDetla);
            jumpDetla += Clock.Delta;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> changeWalk()
    {
        // Two seconds match the hop's one second of waiting plus one in the air.
        yield return Wait.Seconds(2f);
        mAnimator.SetInt(StateIndex, Walking);
        navAgent.Speed = WalkSpeed;
    }

    private IEnumerator<Wait> ChangeAttack()
    {
        yield return Wait.Seconds(1.2f);
        mAnimator.SetInt(StateIndex, Attacking);
        mAnimator.SetTrigger("Attack");
        navAgent.Speed = WalkSpeed;
    }

    private IEnumerator<Wait> TurnToPlayer()
    {
        Quaternion from = navAgent.Transform.Rotation, to = Quaternion.Looking((playerPos - navAgent.Transform.Position).Flat);
        for (float elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            navAgent.Transform.Rotation = Quaternion.Mix(from, to, elapsed / duration);
            yield return Wait.Frame;
        }

        // The loop ends before the share reaches 1, so the exact facing is set here.
        navAgent.Transform.Rotation = to;
    }
}
