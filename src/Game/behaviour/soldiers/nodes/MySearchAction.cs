/*
 * Halts a scared soldier and lets him search until the time is up or he engages. Without
 * playSearchAnim he engages as soon as he sees a target; with it he looks round first, and engages
 * only in Finish. The outcome is left on the controller in searchState and canMove.
 */
using Ridgeline.Engine.Animation;
using SearchActionState = TargetAIController.SearchActionState;

namespace CharacterAI.FSMBehaviour;

/// <summary>A scared soldier looks round, and then fights or goes back to his route.</summary>
public sealed class MySearchAction : SoldierAction
{
    private const string Timer = "scareDuring";
    private static readonly int searchIdle = Animator.Hash("SearchIdle");

    /// <summary>
    /// Keeps LookRound from stopping him and setting the animation again at each update; Enter
    /// clears it.
    /// </summary>
    private bool playSearchIdle;

    public override string DefaultName => "MySearch";

    protected override void Enter()
    {
        targetCtrl.handlerScaring = true;
        targetCtrl.canMove = false;
        AI.Stop();
        playSearchIdle = false;
    }

    protected override void Update()
    {
        if (!AI.Sight.SeesTarget)
            AI.Sight.FindTarget(checkForObstacles: false);
        if (targetCtrl.playSearchAnim)
            LookRound();
        else if (TryEngage())
            return;
        if (IsOver())
            Finish();
    }

    protected override void Exit()
    {
        parentFSM.ResetTimer(Timer);
        AI.Animator.SetBool(searchIdle, false);
    }

    private void LookRound()
    {
        if (playSearchIdle)
            return;
        playSearchIdle = true;
        AI.Stop();
        AI.Animator.SetBool(searchIdle, true);
    }

    /// <summary>
    /// The second test lets a duration of 0 end the search in state None or SearchAgain, whatever
    /// the timer says.
    /// </summary>
    private bool IsOver() => parentFSM.HasElapsed(Timer, targetCtrl.searchDuring) ||
        targetCtrl is { searchDuring: 0f, searchState: SearchActionState.None or SearchActionState.SearchAgain };

    private void Finish()
    {
        AI.Animator.SetBool(searchIdle, false);
        targetCtrl.SetScare(false);
        // Without the animation, Update has already tried to engage in this same call and failed,
        // so it is not tried twice. After an engagement here canMove is left as it was.
        if (!targetCtrl.playSearchAnim || !TryEngage())
            targetCtrl.canMove = targetCtrl.IsReady();
        targetCtrl.handlerScaring = false;
    }

    private bool TryEngage()
    {
        // In state SearchAgain even a target in sight does not lead to a fight.
        if (!AI.Sight.SeesTarget || targetCtrl.searchState == SearchActionState.SearchAgain)
            return false;
        MessageBus.Broadcast(TargetAIController.DiscoveredEvent);
        targetCtrl.searchState = targetCtrl.IsFindAttackPoint ? SearchActionState.AttackPoint : SearchActionState.Battle;
        return true;
    }
}
