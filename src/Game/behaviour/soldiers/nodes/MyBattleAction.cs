/*
 * Runs the fight for as long as the graph stays in this state. Enter stops the soldier and readies
 * him, and each Update then corrects a sniper's aim, shoots, or throws a bottle if he has no
 * firearm. Exit takes the combat state back.
 */
using Ridgeline.Engine.Characters;

namespace CharacterAI.FSMBehaviour;

/// <summary>Fights the target. A sniper first draws his aim in on it, correction by correction.</summary>
public sealed class MyBattleAction : SoldierAction
{
    private const string Timer = "aimTime";
    private const string LaserPath = "AWP/WeaponRender/Laser";
    private const float AimSeconds = 1f;
    private const int CombatMoveSet = 1;

    private bool isFirstAttacked;

    public override string DefaultName => "MyBattle";

    protected override void Enter()
    {
        StarConditionManager.Instance.UpdateLevelStarPrograss(StarConditionManager.StarConditionType.BeAttack, 0);
        isFirstAttacked = true;
        // With no target in sight he is sent to search again, and the combat set-up is skipped.
        if (!AI.Sight.SeesTarget)
        {
            targetCtrl.searchState = TargetAIController.SearchActionState.SearchAgain;
            return;
        }
        AI.Stop();
        AI.StartAttackTiming();
        AI.MoveSet = CombatMoveSet;
        AI.IsInCombat = true;
        ShowLaser(true);
    }

    protected override void Update()
    {
        if (AI.Sight.Target is not { } target || !AI.CanAttack || targetCtrl.stopAttack)
            return;
        if (AI.Weapon is not { } weapon)
            AI.Get<Thrower>()?.Throw("Bottle", target.Transform.Position);
        else if (targetCtrl is { aimRange: > 0f, attackedPlayerSuccess: false })
            CorrectAim();
        else
            Shoot(weapon);
    }

    protected override void Exit()
    {
        parentFSM.ResetTimer(Timer);
        // The attack timing survives if he still sees his target, so a brief exit doesn't restart
        // it.
        if (!AI.Sight.SeesTarget)
            AI.ResetAttackTiming();
        AI.IsInCombat = false;
        ShowLaser(false);
    }

    private void CorrectAim()
    {
        // The scatter uses the range from before the correction, so the first aim is the widest.
        if (parentFSM.HasElapsed(Timer, targetCtrl.aimChangeTime))
            AI.AimAt(SoilderUtils.RandomCircle(AI.Sight.LastTargetPosition, targetCtrl.ReduceAimRange()), AimSeconds);
    }

    private void Shoot(IFirearm weapon)
    {
        AI.AimAtTarget(AimSeconds);
        AI.Attack();
        // Reports the start of fire once per entry; after a reload SoldierAI makes the same call.
        if (isFirstAttacked)
        {
            isFirstAttacked = false;
            targetCtrl.OnAttackState();
        }
        targetCtrl.SniperAttack(AI.CanShoot, weapon.MuzzlePosition);
    }

    private void ShowLaser(bool isShown) => AI.HandItem?.Find(LaserPath)?.SceneObject.SetActive(isShown);
}
