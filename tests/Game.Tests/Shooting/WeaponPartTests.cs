/*
 * Checks the parts around a weapon one at a time: the clip count, the projectile pool, the
 * floating arm and the lag of the held weapon behind the view. Only the last test starts a match;
 * the others build their object directly and drive it with frames or broadcast messages. Pool
 * requests are answered through a callback, so those tests collect projectiles in a list and wait
 * for it to grow.
 */
using kalvo;

namespace Ridgeline.Tests.Shooting;

public sealed class WeaponPartTests : ShooterTest
{
    [Scenario]
    public void TheClipHoldsWhatTheLevelLeaves()
    {
        PlayerInfo player = new() { initedArrowCnt = 5, curArrow = 3, currClipCapcity = 10, curHp = 95, weapon = new() };
        // The level allows 5 shots and 3 are used, so 2 go into the clip although it could hold
        // 10.
        Assert.Equal(2, player.bulletsInClip);
        player.ConstraintType = Global.Enum_ConstraintType.Time;
        // Under a time limit the same 5 and 3 no longer restrict the clip, and a new weapon starts
        // with the full 10.
        player.weapon = new();
        Assert.Equal(10, player.bulletsInClip);

        player.ModifyBulletsClip(5);
        player.AddBulletsClip(50);
        // The tuple is evaluated left to right, so curHp is read after the healing. AddHpPercent
        // reports the full 10 although health goes from 95 only to its cap of 100.
        Assert.Equal((8, 10, 100), (player.bulletsInClip, player.AddHpPercent(10), player.curHp));
    }

    [Scenario]
    public void AnEmptyPoolLoadsAnotherBatchAndAReturnedProjectileIsUsedAgain()
    {
        List<ArrowObject> taken = [];
        // A batch size of 0 leaves nothing ready, so both requests must wait for a load.
        ArrowManager pool = ArrowManager.getInstance("Bullet", 0);
        for (int count = 1; count <= 2; count++)
        {
            pool.getArrow(taken.Add);
            RunUntil(() => taken.Count == count);
        }

        taken[0].ResetArrow(0f);
        // No frame runs after this request, so it must be answered at once from the returned
        // projectile. That also shows that "Pellets" and "Bullet" draw on the same stock.
        ArrowManager.getInstance("Pellets", 9).getArrow(taken.Add);
        Assert.NotSame(taken[0], taken[1]);
        Assert.Same(taken[0], taken[2]);
    }

    [Scenario]
    public void AnEarlyRequestIsServedOnceTheWholeBatchIsMade()
    {
        List<ArrowObject> taken = [];
        ArrowManager pool = ArrowManager.getInstance("Bullet", 4);
        pool.getArrow(taken.Add);
        RunUntil(() => taken.Count == 1);

        // These three are answered without another frame, which works only if all 4 of the batch
        // existed when the first was handed out.
        for (int more = 0; more < 3; more++)
            pool.getArrow(taken.Add);
        Assert.Equal(4, taken.Distinct().Count());
    }

    [Scenario]
    public void AFloatingArmSwingsBothWaysAndComesToRestOnItsCentre()
    {
        Transform arm = new SceneObject("Arm").Add<AutoUpDown>().Transform;
        Frame();
        MessageBus.Broadcast(AutoUpDown.Message, true);
        RunUntil(() => arm.LocalPosition.Y > 1.98f);
        RunUntil(() => arm.LocalPosition.Y < -1.98f);

        MessageBus.Broadcast(AutoUpDown.Message, false);
        Run(3f);
        Assert.Equal(Vector3.Zero, arm.LocalPosition);
    }

    [Scenario]
    public void TheWeaponLagsNoFurtherThanItsLimitsAndCatchesUp()
    {
        Begin(Sniper);
        Transform held = Shooter.armCtrl.Transform;
        MoveMouse(300f);
        WeaponDefine row = Tables.GetWeaponByid(Sniper)!;
        // The mouse turns the view further than the arm may trail, so the gap right afterwards
        // equals the limit from the weapon's row.
        Assert.Equal(row.YAngleLimit[0], Scalar.AngleBetween(Yaw, held.Euler.Y), 0.01f);
        Run(0.5f);
        Assert.Equal(0f, Scalar.AngleBetween(Yaw, held.Euler.Y), 0.01f);
    }
}
