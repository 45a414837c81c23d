/*
 * Holds for a scared soldier whose scareState equals checkValue, but only until a search sets
 * handlerScaring.
 */
namespace CharacterAI.FSMBehaviour;

public sealed class MyCheckScareDecision : SoldierDecision
{
    public BaseAIController.ScareActionState checkValue;

    public override string DefaultName => "CheckScareForBattle";

    protected override bool Holds(TargetAIController targetCtrl) =>
        targetCtrl is { IsScaring: true, handlerScaring: false } && targetCtrl.scareState == checkValue;
}
