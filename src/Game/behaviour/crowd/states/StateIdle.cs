/*
 * Picks the crouched or standing idle clip by isCrouch on entry.
 */
using static MassOfPeopleAIController;

public sealed class StateIdle(MassOfPeopleAIController figure, FSMManager manager) : StateCrossAnim(figure, manager)
{
    protected override string ChooseAnim() => owner.isCrouch ? animCrouchIdle : animIdle;
}
