/*
 * Lets CheckCrouchForAttack pick the clip, and restarts it so that repeated shots each show.
 */
using static MassOfPeopleAIController;

public sealed class StateAttack(MassOfPeopleAIController figure, FSMManager manager) : StateCrossAnim(figure, manager)
{
    protected override bool Restarts => true;

    protected override string ChooseAnim() => owner.CheckCrouchForAttack() ? animCrouchAttack : animAttack;
}
