/*
 * Runs CheckCrouchByAnim for the scare clip before StateCrossAnim looks for a transition that
 * leads to it.
 */
using static MassOfPeopleAIController;

public sealed class StateScare(MassOfPeopleAIController figure, FSMManager manager) : StateCrossAnim(figure, manager)
{
    protected override string ChooseAnim()
    {
        owner.CheckCrouchByAnim(animScare, real: false);
        return animScare;
    }
}
