/*
 * Holds while canMove is set; a change of route by the story clears it.
 */
namespace CharacterAI.FSMBehaviour;

public sealed class MyCheckMoveDecision : SoldierDecision
{
    public override string DefaultName => "CheckMove";

    protected override bool Holds(TargetAIController targetCtrl) => targetCtrl.canMove;
}
