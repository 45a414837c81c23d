/*
 * Compares the soldier's searchState with checkValue, for example SearchAgain after a battle
 * begins without a visible target.
 */
namespace CharacterAI.FSMBehaviour;

public class MyCheckSearchDecision : SoldierDecision
{
    public TargetAIController.SearchActionState checkValue;

    public override string DefaultName => "CheckSearchState";

    protected override bool Holds(TargetAIController targetCtrl) => targetCtrl.searchState == checkValue;
}
