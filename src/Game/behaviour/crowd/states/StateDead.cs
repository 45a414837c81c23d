/*
 * Crouched figures share one death clip; standing ones draw theirs on entry.
 */
using static MassOfPeopleAIController;

public sealed class StateDead(MassOfPeopleAIController figure, FSMManager manager) : StateCrossAnim(figure, manager)
{
    protected override string ChooseAnim() => owner.isCrouch ? animCrouchDeath : owner.GetRandomDeath();
}
