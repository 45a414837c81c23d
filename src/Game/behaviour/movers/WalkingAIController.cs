/*
 * Walks a route as a cycle of waiting and moving, run by FrameStep while canMove holds. WaitAt
 * counts the wait and calls LeavePoint, which takes the next point and sets off; Advance checks
 * the distance, and Arrive halts and steps the indexes for the next wait. ConfigureFromBrain
 * supplies the speed and the stopping distance. Story messages, stored states and death break into
 * the cycle through LeavePoint, ResumeRoute and StopForGood. A living agent does the moving,
 * otherwise Advance does.
 */
using Ridgeline.Engine.Animation;

/// <summary>Goes from point to point of its route and waits at each, whatever happens round it.</summary>
public class WalkingAIController : UnarmedAIController
{
    /// <summary>
    /// Lets a walker with a stopdistance of 0 arrive, since the comparison in Advance is strict.
    /// </summary>
    private const float ArrivalMargin = 0.01f;

    public string animRun = MoverClips.Run;
    public string animStop = MoverClips.Stop;
    public string animDeath = MoverClips.Stop;
    public ClipPlayer? animation;
    public int curStandPointIndex;
    public bool isMoving;

    /// <summary>Seconds waited at the current point.</summary>
    public float lastUpdateTime;

    public Vector3 moveToPos;
    public float speed;
    public float stopdistance;
    public float alignSpeed = 30f;
    public float curMovementSpeed;

    private readonly SmoothTurn turn = new();

    public override bool IsAttackingPlayer() => false;

    public override void ReplayInitData() => ConfigureFromBrain();

    public override void ResetRoute(bool sendMsg)
    {
        Halt();
        (curStandPointIndex, mWalkToNextPointIndex, lastUpdateTime) = (0, 1, 0f);
        if (canMove && brain is not null && HasPoint(0))
        {
            // A first point of type None or CrouchWalk keeps the present speed.
            SetSpeed(s_PathArray[0].moveType switch
            {
                TargetMoveType.Walk => brain.WalkSpeed,
                TargetMoveType.Run => brain.RuningSpeed,
                _ => speed,
            });
        }

        base.ResetRoute(sendMsg);
    }

    public override void MovieSetState(TargetState targetState)
    {
        SceneObject.SetActive(targetState.active);
        Halt();
        turn.End();
        if (targetState.routeId > 0 && Tables.GetRoutePathByID(targetState.routeId) is { } route)
            ResumeRoute(route, targetState);
        else
            TakePoseOf(targetState);
        if (animation.IfAlive()?[targetState.animationName] is not { } clip)
            return;
        // Comes after ResumeRoute, which may start the run clip, so that the stored clip wins.
        // Sample then shows the pose at the stored time without waiting for a frame.
        animation!.Play(clip.Name);
        clip.NormalisedTime = targetState.normalizedTime;
        animation.Sample();
    }

    protected override void DoAwake()
    {
        HearWhole("MovieOpenLookNextPoint", () => lookNextPoint = true);
        HearWhole("MovieTargetMove", () =>
        {
            canMove = true;
            // Cuts the wait short, which is also the way out of a negative one.
            LeavePoint();
        });
    }

    protected override void DoStart() => ConfigureFromBrain();

    protected override float DoDeath(ShootResult sr, ShootData data)
    {
        StopForGood();
        Play(MoverClips.Stop);
        float seconds = SoilderUtils.GetAnimClipLength(animation, MoverClips.Stop);
        // Waits until the clip has run; the animation may be gone by then, hence IfAlive.
        CallAfter(seconds, () => animation.IfAlive()?.Enabled = false);
        return seconds;
    }

    protected override void FrameStep()
    {
        if (canMove && !IsDead && IsReady())
        {
            if (isMoving)
                Advance();
            else
                WaitAt(s_PathArray[curStandPointIndex]);
        }

        turn.Step(Transform, alignSpeed);
    }

    protected void StopForGood()
    {
        canMove = false;
        // Needed besides Halt, because FrameStep goes on stepping the turn when canMove is false
        // or the walker is dead.
        turn.End();
        Halt();
    }

    private void ConfigureFromBrain()
    {
        // Without a target row or a brain row the fields keep the values they had.
        if (targetObj?.m_targetData is not { } row || Tables.GetBrainByID(row.BrainID) is not { } found)
            return;
        brain = found;
        (alignSpeed, stopdistance) = (brain.RotateSpeed, brain.StopDistance);
        navMeshAgent.IfAlive()?.StoppingDistance = stopdistance;
        SetSpeed(brain.MoveType <= 0 ? brain.WalkSpeed : brain.RuningSpeed);
    }

    private void SetSpeed(float value)
    {
        // The field moves a walker without an agent and the agent has its own speed, so both are
        // set together.
        speed = value;
        navMeshAgent.IfAlive()?.Speed = value;
    }

    /// <summary>A point outside the route leaves the walker standing at the stored place.</summary>
    private void ResumeRoute(kalvo.RoutePathDefine route, TargetState state)
    {
        SetRoute(route, sendMsg: false);
        TakePoseOf(state);
        canMove = HasPoint(state.routePointIndex);
        if (!canMove)
            return;
        mWalkToNextPointIndex = state.routePointIndex;
        // Takes the point before the destination, wrapping at the start: with 4 points,
        // destination 0 gives 3 and 2 gives 1. Arrive then steps it onto the destination.
        curStandPointIndex = (mWalkToNextPointIndex + s_PathArray!.Length - 1) % s_PathArray.Length;
        LeavePoint();
    }

    private void Advance()
    {
        if (Vector3.Distance(Transform.Position, moveToPos) < stopdistance + ArrivalMargin)
            Arrive();
        else if (!navMeshAgent.IsAlive())
            Transform.Position = Vector3.MoveTowards(Transform.Position, moveToPos, speed * Clock.Delta);
    }

    private void Arrive()
    {
        Halt();
        if (s_PathArray![curStandPointIndex].isNoPoint)
            Play(MoverClips.Stop);
        else
            animation.IfAlive()?.Stop();
        UpdatePointIndex();
        curStandPointIndex = (curStandPointIndex + 1) % s_PathArray.Length;
        TrigerRoutePointMsg(targetPointData);
    }

    private void WaitAt(in RoutePointData point)
    {
        // A negative wait does not run out; a wait of 0 ends on the first frame.
        if (point.waitTime < 0f)
            return;
        lastUpdateTime += Clock.Delta;
        if (lastUpdateTime >= point.waitTime)
            LeavePoint();
    }

    private void LeavePoint()
    {
        lastUpdateTime = 0f;
        RoutePointData next = GetNextPathPoint();
        if (next.isNoPoint)
        {
            Play(MoverClips.Stop);
            canMove = false;
            return;
        }

        moveToPos = next.position;
        // A walker already on its way keeps its clip and its turn.
        if (!isMoving)
            SetOff();
    }

    private void SetOff()
    {
        if (navMeshAgent.IfAlive() is { IsOnGround: true } agent)
        {
            agent.IsStopped = false;
            agent.SetDestination(moveToPos);
        }

        if (lookNextPoint)
            turn.Begin(Transform, moveToPos);
        isMoving = true;
        Play(MoverClips.Run);
    }

    private void Halt()
    {
        navMeshAgent.IfAlive()?.IsStopped = true;
        isMoving = false;
    }

    private void Play(string clip) => animation.IfAlive()?.Play(clip);
}
