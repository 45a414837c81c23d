/*
 * Holds while the soldier stands at a route point or has been halted.
 */
namespace CharacterAI.FSMBehaviour;

public sealed class MyCheckArrivedDecision : SoldierDecision
{
    public override string DefaultName => "CheckArrived";

    protected override bool Holds(TargetAIController targetCtrl) => targetCtrl.IsArrived;
}
