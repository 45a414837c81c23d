/*
 * Makes the same searchState test as its base class under another default name.
 */
namespace CharacterAI.FSMBehaviour;

public sealed class MyCheckSeeTargetDecision : MyCheckSearchDecision
{
    public override string DefaultName => "CheckSeaTarget";
}
