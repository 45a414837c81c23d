/*
 * Plays the gait that MoveTo chose before entering; an empty name plays nothing.
 */
using static MassOfPeopleAIController;

public sealed class StateMove(MassOfPeopleAIController figure, FSMManager manager) : StateCrossAnim(figure, manager)
{
    protected override string ChooseAnim() => owner.isCrouch ? animCrouchWalk : owner.curMovementName;
}
