/*
 * Holds the soldier at the current route point for its wait time, measured by a timer of the state
 * machine. When the time is up or cancelWait is set, Update advances the route index and sets
 * canMove.
 */
namespace CharacterAI.FSMBehaviour;

/// <summary>Waits at a route point, or for ever past the last.</summary>
public sealed class MyRandomIdleAction : SoldierAction
{
    private const string Timer = "waitTime";
    /// <summary>
    /// About 68 years in seconds, so in practice a negative waitTime ends only through cancelWait.
    /// </summary>
    private const float Endless = 2147483648f;

    /// <summary>Seconds. A shorter wait is not worth an animation.</summary>
    private const float LeastIdleWait = 1f;

    private RoutePointData point;

    public override string DefaultName => "MyRandomIdle";

    private float WaitSeconds => point.waitTime < 0f ? Endless : point.waitTime;

    protected override void Prepare()
    {
        point = targetCtrl.GetNextPathPoint();
        if (!point.isNoPoint)
            return;
        // Prepare precedes each update too, so past the last point the timer starts afresh every
        // time and does not build up.
        BeginWait();
        PlayIdle();
    }

    protected override void Enter()
    {
        // A wait of 1 plays nothing, 1.5 plays the animation, and -1 counts as Endless and plays
        // it too.
        if (WaitSeconds > LeastIdleWait)
            PlayIdle();
        BeginWait();
    }

    protected override void Update()
    {
        if (!parentFSM.HasElapsed(Timer, WaitSeconds) && !targetCtrl.cancelWait)
            return;
        targetCtrl.StopIdleRandomAnimation();
        targetCtrl.UpdatePointIndex();
        targetCtrl.canMove = true;
        targetCtrl.cancelWait = false;
    }

    protected override void Exit()
    {
        parentFSM.ResetTimer(Timer);
        targetCtrl.StopIdleRandomAnimation();
    }

    private void PlayIdle() => targetCtrl.PlayIdleRandomAnimation(GlobalDataSource.Instance.GetAnimIndexByName(point.animActionName));

    private void BeginWait()
    {
        targetCtrl.canMove = false;
        targetCtrl.IsArrived = false;
        parentFSM.ResetTimer(Timer);
    }
}
