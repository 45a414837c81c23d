/*
 * Moves a vehicle by switching each frame between driving and waiting. SetRoute loads the points
 * and sets canMove; WaitFor then counts the wait, DriveTo sets the destination, and Drive watches
 * for the arrival that starts the next wait. mWalkToNextPointIndex picks the destination and
 * curStandPointIndex the wait, and Arrive advances both. A NavAgent does the moving if there is
 * one; otherwise Drive shifts the transform itself. SetRoute has to precede InitPosition, which
 * places nothing without points.
 */
using Mirta;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Navigation;

/// <summary>Drives a vehicle of the traffic along its route. It is no target and has no life.</summary>
public sealed class CarMotionSystem : Component
{
    public string animRun = MoverClips.Run;
    public string animStop = MoverClips.Stop;
    public SceneObject[] carLight = [];
    public NavAgent? navMeshAgent;
    public ClipPlayer? anim;
    public int m_routeID;
    public bool lookNextPoint = true;
    public float moveSpeed;
    public float alignSpeed = 30f;
    public float stopdistance = 0.1f;
    public bool IsPatrol = true;

    /// <summary>What story messages call this vehicle.</summary>
    public int obstacleID;

    public bool canMove;
    public RoutePointData[] s_PathArray = [];
    public int mWalkToNextPointIndex;

    /// <summary>Seconds waited at the current point.</summary>
    public float lastUpdateTime;

    public bool isMoving;
    public Vector3 moveToPos;

    /// <summary>The point whose wait and messages apply. It counts from 0 wherever the vehicle was placed.</summary>
    public int curStandPointIndex;

    public bool isAtEndPoint;

    /// <summary>A request for this clip is ignored.</summary>
    public string? preAnimName;

    private readonly SmoothTurn turn = new();
    private readonly RouteMessenger messenger = new();
    private readonly Subscriptions listeners = new();

    public void SetRoute(int routeID)
    {
        // An id below 1 or without a row leaves the present route and canMove untouched.
        if (routeID < 1 || DataManager.Instance.csvData.GetRoutePathByID(routeID) is not { } route)
            return;
        (m_routeID, s_PathArray, canMove) = (route.ID, RoutePointData.AllOf(route), true);
    }

    public void ResetMoveSpeed(float speed)
    {
        if (speed <= 0f)
            return;
        moveSpeed = speed;
        navMeshAgent?.Speed = speed;
    }

    public void InitPosition(Vector3 pos, int nextPointIndex)
    {
        mWalkToNextPointIndex = nextPointIndex;
        OpenCarLight();
        if (!IsReady())
            return;
        Transform.Position = pos;
        navMeshAgent?.Warp(pos);
        if (lookNextPoint && s_PathArray.Length > 1 && nextPointIndex < s_PathArray.Length)
            Transform.LookAt(s_PathArray[nextPointIndex].position);
    }

    public void OpenCarLight() => SwitchLights(GlobalDataSource.Instance.IsNight);

    public bool IsReady() => s_PathArray.Length > 0;

    /// <summary>
    /// May run past the last point; WaitFor decides whether that means a return to 0 or the end of
    /// the route.
    /// </summary>
    public void UpdatePointIndex() => mWalkToNextPointIndex++;

    public void RefreshCurPoint() => curStandPointIndex = curStandPointIndex + 1 < s_PathArray.Length ? curStandPointIndex + 1 : 0;

    public void MovieCarStop(string paramStr)
    {
        // Only a vehicle whose obstacleID is in the list stops. The indexes stay, so one stopped
        // on its way repeats the wait of its current point after "TargetBeginMove" and then makes
        // for the same destination.
        if (PositionIn(paramStr) < 0)
            return;
        (canMove, isMoving) = (false, false);
        navMeshAgent?.IsStopped = true;
        Play(MoverClips.Stop);
    }

    protected override void CreateStep()
    {
        if (navMeshAgent is { } agent)
            (stopdistance, moveSpeed, alignSpeed) = (agent.StoppingDistance, agent.Speed, agent.AngularSpeed);
        listeners.Add<string?>("MovieTargetAnimation", PlayStoryClip);
        listeners.Add("TargetBeginMove", () => canMove = IsReady());
        SwitchLights(false);
    }

    protected override void FrameStep()
    {
        if (canMove && isMoving)
            Drive();
        else if (canMove && curStandPointIndex < s_PathArray.Length)
            WaitFor(s_PathArray[curStandPointIndex].waitTime);
        // Runs outside the branches so that a turn already begun is finished while the vehicle
        // waits or is stopped.
        turn.Step(Transform, alignSpeed);
    }

    protected override void DestroyStep()
    {
        canMove = false;
        listeners.Clear();
    }

    private void Drive()
    {
        // The comparison is strict, so stopdistance has to be above 0 for an exact arrival to
        // count.
        if (Vector3.Distance(Transform.Position, moveToPos) < stopdistance)
            Arrive();
        else if (navMeshAgent is null)
            Transform.Position = Vector3.MoveTowards(Transform.Position, moveToPos, moveSpeed * Clock.Delta);
    }

    private void Arrive()
    {
        if (navMeshAgent is { IsOnGround: true, IsStopped: false } agent)
        {
            agent.IsStopped = true;
            agent.Warp(moveToPos);
            agent.ClearPath();
        }

        isMoving = false;
        // Both indexes move on before the send, so that it uses the new current point: from 0 and
        // 1 they go to 1 and 2, and the messages of point 1 are sent.
        UpdatePointIndex();
        RefreshCurPoint();
        if (TargetManager.Instance(null)?.mediator is not null)
            messenger.Send(s_PathArray[curStandPointIndex]);
    }

    private void WaitFor(float seconds)
    {
        // A negative wait holds the vehicle here, and "TargetBeginMove" does not end it, since
        // that only sets canMove.
        if (seconds < 0f)
            return;
        lastUpdateTime += Clock.Delta;
        if (lastUpdateTime < seconds)
            return;
        lastUpdateTime = 0f;
        if (IsPatrol && mWalkToNextPointIndex >= s_PathArray.Length)
            mWalkToNextPointIndex = 0;
        // Without patrol, a route of 3 points ends when the index is 3, after the wait at the last
        // point.
        if (mWalkToNextPointIndex < s_PathArray.Length)
            DriveTo(s_PathArray[mWalkToNextPointIndex].position);
        else
            EndRoute();
    }

    private void EndRoute()
    {
        (isAtEndPoint, canMove) = (true, false);
        Play(MoverClips.Stop);
    }

    private void DriveTo(Vector3 point)
    {
        (moveToPos, isMoving) = (point, true);
        navMeshAgent?.IsStopped = false;
        navMeshAgent?.SetDestination(point);
        if (lookNextPoint)
            turn.Begin(Transform, point);
        Play(MoverClips.Run);
    }

    private void PlayStoryClip(string? payload)
    {
        // The place of the id in the first list selects the clip: with ids 5 and 7, vehicle 7
        // takes the second one.
        if (payload?.Split(GlobalConstans.StringSplite) is [string ids, string clips, ..])
            Play(clips.Split(GlobalConstans.StringSplite2).ElementAtOrDefault(PositionIn(ids)));
    }

    /// <summary>
    /// Gives -1 if the id is absent; entries that are not numbers are passed over.
    /// </summary>
    private int PositionIn(string ids) =>
        Array.FindIndex(ids.Split(GlobalConstans.StringSplite2), entry => Numbers.TryParseInt(entry, out int id) && id == obstacleID);

    private void Play(string? clip)
    {
        if (clip != preAnimName)
            anim?.Play(clip);
    }

    private void SwitchLights(bool on)
    {
        foreach (SceneObject light in carLight)
            light.SetActive(on);
    }
}
