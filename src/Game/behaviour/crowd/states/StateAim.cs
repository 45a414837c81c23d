/*
 * Picks the crouched or standing aim clip by isCrouch on entry.
 */
using static MassOfPeopleAIController;

public sealed class StateAim(MassOfPeopleAIController figure, FSMManager manager) : StateCrossAnim(figure, manager)
{
    protected override string ChooseAnim() => owner.isCrouch ? animCrouchAim : animAim;
}
