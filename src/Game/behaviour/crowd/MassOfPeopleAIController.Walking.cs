public sealed partial class MassOfPeopleAIController
{
    /// <summary>A turn takes 1 / (this × <see cref="alignSpeed"/>) seconds.</summary>
    private const float TurnRate = 0.01f;

    private float curMovementSpeed;
    private int curStandPointIndex;
    private bool isMoving;
    private float stopdistance;
    private Vector3 moveToPos;

    /// <summary>False on the way to an attack point or an escape point.</summary>
    private bool isBoundForRoutePoint;

    /// <summary>Seconds stood at the current point.</summary>
    private float lastUpdateTime;

    /// <summary>The clip of the point is still to be played.</summary>
    private bool isPlayCustomAnim = true;

    private bool isAligning;
    private float alignSpeed = 30f;
    private Quaternion alignQuaternion = Quaternion.Identity;
    private Transform? alignTarget;

    /// <summary>The logical name of the gait's clip.</summary>
    public string curMovementName { get; private set; } = "";

    /// <summary>How far the current turn has come, from 0 to 1.</summary>
    public float alignDuring { get; private set; }

    private bool IsFreeToMove => canMove && IsReady() && !IsDead;

    private bool HasArrived => navMeshAgent is { IsPathPending: false } agent && agent.RemainingDistance < agent.StoppingDistance;

    public override void ResetRoute(bool sendMsg)
    {
        StopMoveNoAnim();
        LeaveGait(MopAnimState.Idle);
        curStandPointIndex = 0;
        mWalkToNextPointIndex = 1;
        base.ResetRoute(sendMsg);
    }

    private void FollowRoute()
    {
        if (!isMoving)
            StandAtPoint();
        else if (HasArrived && StopMove())
            Arrive();
    }

    private void StandAtPoint()
    {
        lastUpdateTime += Clock.Delta;
        RoutePointData point = s_PathArray![curStandPointIndex];
        if (isPlayCustomAnim && !string.IsNullOrEmpty(point.animActionName))
        {
            specialAnimName = point.animActionName;
            SetDefaultState(MopAnimState.Special);
        }
        isPlayCustomAnim = false;
        if (point.waitTime < 0f || lastUpdateTime < point.waitTime)
            return;
        WalkToNextPoint();
        if (!isMoving)
            LeaveGait(MopAnimState.Idle);
    }

    private void Arrive()
    {
        RoutePointData reached = targetPointData;
        bool isRoutePoint = isBoundForRoutePoint;
        if (IsFighter && moveToAttack)
            AlignToAttack();
        else if (isFlee)
            FinishEscape();
        else
            PassPoint();

        // Last, since a message may send this very figure on.
        if (isRoutePoint)
            TrigerRoutePointMsg(reached);
    }

    private void PassPoint()
    {
        UpdatePointIndex();
        RefreshCurPoint();
    }

    private void RefreshCurPoint() => curStandPointIndex = HasPoint(curStandPointIndex + 1) ? curStandPointIndex + 1 : 0;

    private void WalkToNextPoint()
    {
        lastUpdateTime = 0f;
        RoutePointData point = GetNextPathPoint();
        if (point.isNoPoint || isMoving)
            return;
        moveToPos = point.position;
        MoveTo(point.moveType, point.moveRotateSpeed);
        isBoundForRoutePoint = true;
    }

    private void RunTo(Vector3 position)
    {
        StopMoveNoAnim();
        moveToPos = position;
        MoveTo(TargetMoveType.Run, 0);
        isBoundForRoutePoint = false;
    }

    private void MoveTo(TargetMoveType mType, int moveRotateSpeed)
    {
        if (mType == TargetMoveType.None && brain is not null)
            mType = (TargetMoveType)brain.MoveType;
        isCrouch = mType == TargetMoveType.CrouchWalk;
        GetMovementInfo(mType);
        alignSpeed = moveRotateSpeed >= 1 ? moveRotateSpeed : brain?.RotateSpeed ?? alignSpeed;
        if (navMeshAgent is { IsOnGround: true } agent)
        {
            agent.Speed = curMovementSpeed;
            agent.IsStopped = false;
            agent.SetDestination(moveToPos);
        }
        if (lookNextPoint)
            AlignPoint(moveToPos);
        isMoving = true;
        isPlayCustomAnim = true;
        ChangeState(MopAnimState.Move);
    }

    private void GetMovementInfo(TargetMoveType mType)
    {
        int? id = mType switch
        {
            TargetMoveType.Walk => brain?.MopWalkID,
            TargetMoveType.Run => brain?.MopRunID,
            TargetMoveType.CrouchWalk => brain?.MopCrouchWalkID,
            _ => null,
        };
        if (id > 0 && Tables.GetAnimMovementByID(id.Value) is { } gait)
            (curMovementName, curMovementSpeed) = (gait.AnimName, gait.Speed);
    }

    /// <summary>A point without a wait is passed in full stride.</summary>
    private bool StopMove()
    {
        if (!isMoving)
            return false;
        isMoving = false;
        if (GetNextPathPoint().waitTime != 0f)
        {
            navMeshAgent?.IsStopped = true;
            ChangeState(MopAnimState.Idle);
        }
        return true;
    }

    private void StopMoveNoAnim()
    {
        navMeshAgent?.IsStopped = true;
        isMoving = false;
    }

    /// <summary>Keeps a figure that has stopped from walking on the spot.</summary>
    private void LeaveGait(MopAnimState standingState)
    {
        if (State == MopAnimState.Move)
            ChangeState(standingState);
    }

    private void AlignPoint(Vector3 point)
    {
        AimHeadingAt(point);
        alignDuring = 0f;
        isAligning = true;
    }

    private void Align()
    {
        if (alignTarget.IsAlive())
            AimHeadingAt(alignTarget.Position);
        isAligning = KeepTurning();
        if (isAligning || !isReadyToAttack)
            return;
        alignTarget = null;
        AttackTarget();
        isReadyToAttack = false;
    }

    private void AimHeadingAt(Vector3 point)
    {
        Vector3 way = (point - Transform.Position).Flat;
        alignQuaternion = IsZero(way) ? Transform.Rotation : Quaternion.Looking(way);
    }

    /// <summary>False once the turn is complete.</summary>
    private bool KeepTurning()
    {
        alignDuring += Clock.Delta * TurnRate * alignSpeed;

        // The blend compounds from frame to frame, so it would go on turning while the game is paused. It is linear and then
        // normalised, the shorter way round, which turns a wide turn's first frames less than a spherical one.
        if (Clock.Delta > 0f)
            Transform.Rotation = Quaternion.Lerp(Transform.Rotation, alignQuaternion, Scalar.Clamp01(alignDuring));
        if (alignDuring < 1f)
            return true;
        alignDuring = 0f;
        return false;
    }
}
