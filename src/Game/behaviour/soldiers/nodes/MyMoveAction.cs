/*
 * Steers a soldier along his route. Prepare fetches the current point before each moment; Update
 * then passes through a point without a wait, or approaches one where he is to stop and reports it
 * through IsArrived. When there is no point, Settle reports the arrival at once and the other
 * steps do nothing.
 */
using Ridgeline.Engine.Characters;
using SearchActionState = TargetAIController.SearchActionState;

namespace CharacterAI.FSMBehaviour;

/// <summary>Walks the route as far as the next point that has a wait.</summary>
public sealed class MyMoveAction : SoldierAction
{
    private RoutePointData point;

    public override string DefaultName => "MyMove";

    protected override void Prepare()
    {
        targetCtrl.canMove = false;
        point = targetCtrl.GetNextPathPoint();
        if (point.isNoPoint)
            Settle();
    }

    protected override void Enter()
    {
        if (point.isNoPoint)
            return;
        targetCtrl.searchState = SearchActionState.None;
        targetCtrl.preMoveType = point.moveType;
        SetOff();
    }

    protected override void Update()
    {
        if (point.isNoPoint)
            return;
        // A wait of 0 in mid-route is passed through; a wait of 0 at the end point, or one of 3 or
        // -1 anywhere, is approached.
        if (point.waitTime == 0f && !targetCtrl.IsEndPoint())
            PassThrough();
        else
            Approach();
        // MoveTo sets no gait here, so a soldier whose speed has become Idle is given one again.
        if (AI.Speed == MovementSpeed.Idle)
            SetOff();
    }

    protected override void Exit()
    {
        // A negative wait, which MyRandomIdleAction treats as endless, counts as arrived on
        // leaving, whether or not he got there.
        if (point.waitTime < 0f)
            Settle();
    }

    private void PassThrough()
    {
        if (AI.HasReached(point.position, targetCtrl.navmeshCheckDistance))
        {
            // The index first: a message may send this same soldier elsewhere.
            targetCtrl.UpdatePointIndex();
            targetCtrl.TrigerRoutePointMsg(point);
            point = targetCtrl.GetNextPathPoint();
        }

        // Every frame, since a story message may have changed the point.
        if (!point.isNoPoint)
            AI.MoveTo(point.position);
    }

    private void Approach()
    {
        AI.MoveTo(point.position);
        // Differs when passing through has led to a point of another type, since PassThrough
        // leaves the gait alone.
        if (point.moveType != targetCtrl.preMoveType)
        {
            targetCtrl.preMoveType = point.moveType;
            TakeGait();
        }
        if (!AI.HasReached(point.position))
            return;
        targetCtrl.IsArrived = true;
        targetCtrl.TrigerRoutePointMsg(point);
    }

    private void SetOff()
    {
        TakeGait();
        AI.MoveTo(point.position);
    }

    private void TakeGait()
    {
        // A point of type None takes the controller's own moveType; whatever is not Run then
        // walks.
        TargetMoveType gait = point.moveType == TargetMoveType.None ? targetCtrl.moveType : point.moveType;
        AI.Speed = gait == TargetMoveType.Run ? MovementSpeed.Running : MovementSpeed.Walking;
    }

    private void Settle()
    {
        targetCtrl.IsArrived = true;
        targetCtrl.searchState = SearchActionState.None;
    }
}
