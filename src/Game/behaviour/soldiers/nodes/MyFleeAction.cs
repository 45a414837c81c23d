/*
 * Runs a fright followed by a flight. Enter broadcasts the alert for friends and people and starts
 * the timer; Update starts the run once the fright time has passed and ends the escape at the
 * escape point. IsPlayerEscaping on the controller marks that the run has begun, which keeps
 * RunAway from being repeated.
 */
using Ridgeline.Engine.Characters;
using SoilderCampType = BaseAIController.SoilderCampType;

namespace CharacterAI.FSMBehaviour;

/// <summary>Takes fright and runs to an escape point. The wounded set off at once, at their injured speed.</summary>
public sealed class MyFleeAction : SoldierAction
{
    private const string Timer = "escapeAnimTime";

    public MovementSpeed speed;

    private float frightSeconds;
    private bool showsFright;

    public override string DefaultName => "MyFlee";

    protected override void Prepare()
    {
        // Prepare also runs before each update, so a wound taken during the fright cuts the
        // remaining wait to 0.
        bool isInjured = targetCtrl.targetObj?.isInjured == true;
        frightSeconds = isInjured ? 0f : targetCtrl.GetEscapeAnimTime();
        speed = isInjured ? MovementSpeed.Sprinting : MovementSpeed.Running;
    }

    protected override void Enter()
    {
        if (targetCtrl.campType is SoilderCampType.Friend or SoilderCampType.People)
            MessageBus.Broadcast(BaseAIController.AlertEvent, targetCtrl.Transform.Position, targetCtrl.Id, targetCtrl.campType);
        targetCtrl.SetScare(false);
        // Decided on entry only. With no fright time, or an animation index below 1, he is neither
        // animated nor stopped.
        showsFright = frightSeconds > 0f && targetCtrl.GetEscapeAnimIndex() >= 1;
        if (showsFright)
        {
            targetCtrl.PlayIdleRandomAnimation(targetCtrl.GetEscapeAnimIndex());
            AI.Stop();
        }
        parentFSM.ResetTimer(Timer);
    }

    protected override void Update()
    {
        if (parentFSM.HasElapsed(Timer, frightSeconds) && !targetCtrl.IsPlayerEscaping)
            RunAway();
        if (!targetCtrl.IsPlayerEscaping || StarConditionManager.Instance.failedReason != 0 || !AI.HasReached(targetCtrl.escapePoint))
            return;
        AI.Stop();
        targetCtrl.Escape();
    }

    private void RunAway()
    {
        targetCtrl.IsPlayerEscaping = true;
        // Tests the choice made on entry, since frightSeconds may have dropped to 0 after the
        // animation began.
        if (showsFright)
            targetCtrl.StopIdleRandomAnimation();
        targetCtrl.GetEscapePoint();
        AI.IsCrouching = false;
        AI.Speed = speed;
        AI.MoveTo(targetCtrl.escapePoint);
    }
}
