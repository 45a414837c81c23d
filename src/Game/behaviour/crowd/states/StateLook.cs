/*
 * Runs CheckCrouchByAnim for the look clip before StateCrossAnim seeks a transition to it.
 */
using static MassOfPeopleAIController;

public sealed class StateLook(MassOfPeopleAIController figure, FSMManager manager) : StateCrossAnim(figure, manager)
{
    protected override string ChooseAnim()
    {
        owner.CheckCrouchByAnim(animLook, real: false);
        return animLook;
    }
}
