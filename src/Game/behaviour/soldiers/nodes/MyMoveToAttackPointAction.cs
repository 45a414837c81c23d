/*
 * Sends the soldier to an attack point chosen once on entry, renews the order at each update and
 * stops him on exit. IsArrivedAttackPoint carries the result.
 */
using Ridgeline.Engine.Characters;

namespace CharacterAI.FSMBehaviour;

/// <summary>Takes position. The origin stands for "no point", and counts as reached.</summary>
public sealed class MyMoveToAttackPointAction : SoldierAction
{
    public MovementSpeed speed = MovementSpeed.Running;

    private Vector3 point;

    public override string DefaultName => "MyMoveToAttackPoint";

    protected override void Enter()
    {
        point = targetCtrl.GetAttackPoint();
        targetCtrl.IsArrivedAttackPoint = point == Vector3.Zero;
        if (targetCtrl.IsArrivedAttackPoint)
            return;
        AI.Speed = speed;
        AI.MoveTo(point);
    }

    protected override void Update()
    {
        if (point == Vector3.Zero)
            return;
        AI.MoveTo(point);
        // Or-ed in, so that an arrival once recorded stands even if he leaves the point.
        targetCtrl.IsArrivedAttackPoint |= AI.HasReached(point);
    }

    protected override void Exit() => AI.Stop();
}
