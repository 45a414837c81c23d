/*
 * Holds while IsArrivedAttackPoint is set on the soldier, whichever way he got there.
 */
namespace CharacterAI.FSMBehaviour;

public sealed class MyArrivedAttackPointDecision : SoldierDecision
{
    public override string DefaultName => "ArrivedAttackPoint";

    protected override bool Holds(TargetAIController targetCtrl) => targetCtrl.IsArrivedAttackPoint;
}
