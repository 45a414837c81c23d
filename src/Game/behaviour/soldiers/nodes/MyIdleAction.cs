/*
 * Plays the idle animation from entry to exit. Update turns a cancelWait request into canMove and
 * clears it, so that one request acts once.
 */
namespace CharacterAI.FSMBehaviour;

/// <summary>Stands at the first point.</summary>
public sealed class MyIdleAction : SoldierAction
{
    public override string DefaultName => "MyIdle";

    protected override void Enter() => targetCtrl.PlayIdleAnimation();

    protected override void Update()
    {
        if (!targetCtrl.cancelWait)
            return;
        targetCtrl.canMove = true;
        targetCtrl.cancelWait = false;
    }

    protected override void Exit() => targetCtrl.StopIdleAnimation();
}
