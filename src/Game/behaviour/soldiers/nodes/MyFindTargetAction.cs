/*
 * Looks for a target through the soldier's sight on entry, update and exit alike, but only while
 * IsFindTarget is set.
 */
namespace CharacterAI.FSMBehaviour;

public sealed class MyFindTargetAction : SoldierAction
{
    public bool checkForObstacles = true;

    public override string DefaultName => "MyFindTarget";

    protected override void Enter() => Update();

    protected override void Update()
    {
        if (targetCtrl.IsFindTarget)
            AI.Sight.FindTarget(checkForObstacles);
    }

    protected override void Exit() => Update();
}
