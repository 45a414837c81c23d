/// <summary>Plays a clip that a route point, a Brain row or a story message names.</summary>
public sealed class StateSpecial(MassOfPeopleAIController figure, FSMManager manager)
    : FSMStateBase<MassOfPeopleAIController>(figure, manager)
{
    public override void OnEnter()
    {
        owner.CheckCrouchByAnim(owner.specialAnimName, real: true);
        owner.curCrossTime = MassOfPeopleAIController.CrossDefaultTime;
        owner.PlayAnimClip(owner.specialAnimName);
    }
}
