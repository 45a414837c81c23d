/*
 * Plays a level with each listed weapon, firing one scoped shot and then reloading. It watches
 * throughout that the weapon stays in the hands that carry it, and that the reload restores the
 * magazine with the right sound.
 */
using Ridgeline.Engine.Audio;

namespace Ridgeline.Tests.WholeGame;

public sealed class ArsenalTests : WholeGameTest
{
    private const float LoosestGrip = 0.005f;

    [Scenario]
    [InlineData(11, "Gun_Bolt")]
    [InlineData(12, "Gun_MagIn")]
    [InlineData(21, "Gun_Round")]
    [InlineData(22, "Gun_MagIn")]
    [InlineData(31, "Gun_MagIn")]
    [InlineData(41, "Gun_MagIn")]
    [InlineData(42, "Gun_Round")]
    public void EachActionFiresAndReloadsInStepWithTheArms(int weaponId, string reloadSound)
    {
        StartAt(1);
        Borrow(weaponId);
        Bot.BeginLevel();
        Transform weapon = Shooter.armCtrl.Transform.FindDeep("Gun")!;
        Transform carrier = Shooter.aimCtrl.armBind.animator.Transform.FindDeep("Gun")!;
        // Checked on every frame that passes from here on, so aiming, firing and reloading are all
        // covered.
        Bot.Run.FramePassed += () => Assert.InRange(Vector3.Distance(weapon.Position, carrier.Position), 0f, LoosestGrip);

        Assert.True(Bot.Marksman.RaiseScope());
        Bot.Run.Wait(1f);
        Bot.Marksman.Fire();
        Bot.Run.Wait(1.5f);
        // Counts what is missing: not zero after the shot, and zero again once reloaded.
        Assert.NotEqual(0, Shooter.armCtrl.shooterWeapon.m_fillCount);

        List<string> heard = [];
        // Subscribed after the shot, so the list holds sounds from the reload onwards.
        SoundEvents.Posted += (name, _) => heard.Add(name);
        Bot.Hands.Tap(Key.R);
        Bot.Run.Wait(5f);
        Assert.Equal(0, Shooter.armCtrl.shooterWeapon.m_fillCount);
        Assert.Contains(heard, sound => sound.EndsWith(reloadSound, StringComparison.Ordinal));
    }
}
