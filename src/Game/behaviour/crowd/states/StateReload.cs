/*
 * Plays the reload clip at once, without a transition; a figure already crouched stays so, another
 * may crouch by chance.
 */
using static MassOfPeopleAIController;

public sealed class StateReload(MassOfPeopleAIController figure, FSMManager manager)
    : FSMStateBase<MassOfPeopleAIController>(figure, manager)
{
    public override void OnEnter()
    {
        // A crouchRamdom of 0 skips the draw, so even a draw of 0 cannot make the figure crouch.
        owner.isCrouch = owner.isCrouch || (owner.crouchRamdom > 0f && Chance.Value <= owner.crouchRamdom);
        owner.PlayAnimClip(owner.isCrouch ? animCrouchReload : animReload);
    }
}
