/*
 * Follows shots from the trigger to their hits: what they pass through, what stops them, how long
 * they fly and how ammunition is counted. Scenarios begin a battle, place dummies and blocks along
 * z in front of the eye, fire, and then read LastShot, the targets' lives or the weapon's state.
 * Most outcomes come some frames after the tap, so the time run in between is part of each test.
 */
using kalvo;
using Ridgeline.Desktop.Session;
using Ridgeline.Engine.Audio;
using Ridgeline.Engine.Particles;
using Ridgeline.Engine.Physics;
using static Kx.Data.CommonDefines;

namespace Ridgeline.Tests.Shooting;

public sealed class ShotTests : ShooterTest
{
    [Scenario]
    [InlineData(Handgun, 2, 0.05f)]
    [InlineData(Shotgun, 3, 0.5f)]
    public void AShotPassesThroughItsTargetsNearestFirst(int weaponId, int hits, float seconds)
    {
        Begin(weaponId);
        (TargetObject far, TargetObject near, TargetObject middle) = (Dummy(90f), Dummy(30f), Dummy(60f));
        // The corpse is nearest of all at 20. It must neither appear among the hits nor use one of
        // them up.
        TargetObject corpse = Dummy(20f);
        corpse.SetDead(true);
        Zone(corpse, BaseAIController.SoilderPart.Body).IsTrigger = true;

        Fire();

        // The dummies were added out of order, so the results must have been sorted by distance.
        // The handgun hits two of the three, the shotgun all.
        Assert.Equal(new[] { near, middle, far }.Take(hits), LastShot.listResults.Select(result => result.targetObject));
        // Each target loses the full damage, however many the shot has passed before.
        Assert.All(LastShot.listResults, hit => Assert.Equal(CacheDataClass.GetWeiLi(), hit.targetObject!.MaxLife - hit.targetObject.Life));
        Assert.Equal(seconds, LastShot.totalTime);
        // The time grows with the distance: for the handgun the first hit is at 30 of 60, half of
        // 0.05 seconds, and for the shotgun at 30 of 90, a third of 0.5. The tolerance allows for
        // the thickness of the bodies.
        Assert.Equal(seconds / hits, LastShot.listResults[0].hitTime, seconds * 0.03f);
        Assert.Equal(LastShot.listResults[^1].hitRealPos, LastShot.fireDestPos);
    }

    [Scenario]
    public void AWallOrATargetThatStaysInPlaceEndsTheShot()
    {
        Begin(Handgun);
        Block(new(0f, 0f, 40f), "Wall", "metal");
        Dummy(50f);
        Fire();
        // The wall at 40 shields the dummy at 50, so there is no hit at all and the shot ends on
        // metal.
        Assert.Equal((0, EnvMaterials.metal, HitObjectType.Wall), (LastShot.listResults.Count, LastShot.targetMat, LastShot.targetType));

        TargetObject shield = Dummy(20f);
        // A handgun shot could go through two targets, but this one stays in place and ends it, so
        // the dummy at 30 is spared.
        shield.IsExistAlways = true;
        Dummy(30f);
        Run(0.5f);
        Fire();
        Assert.Same(shield, Assert.Single(LastShot.listResults).targetObject);
    }

    [Scenario]
    [InlineData(1f, true)]
    [InlineData(30f, false)]
    public void AMissScaresAnEnemyWhoseAlertZoneItCrosses(float aside, bool scares)
    {
        Begin(Sniper);
        TargetObject enemy = Registry.FoundTarget(0)[0];
        // Moves the shooter to 50 units in front of the enemy and to the side, so the shot passes
        // at that side distance: 1 crosses the alert zone, 30 does not.
        Shooter.Transform.Position = enemy.ModelCenter.Position + new Vector3(aside, 0f, -50f);
        Scope();

        Fire();

        Assert.Equal((false, scares), (enemy.isInjured, enemy.aiCtrl!.IsScaring));
    }

    [Scenario]
    public void TheLastKillFliesForFiveSecondsBeforeTheKillCamera()
    {
        Begin(Sniper);
        // The level's own enemy has to go first, or the dummy would not be the last. Clearing
        // after adding would take the dummy away as well.
        Registry.roundTargets[0].Clear();
        TargetObject last = Dummy(80f, life: 1);
        Scope();

        Tap(Key.MouseLeft);
        Run(4.8f);
        Assert.Equal((true, false), (Shooter.trackCamera.Enabled, Shooter.eyeCamera.Enabled));
        Assert.False(Session.CapturesPointer || last.IsDead);
        // At 4.8 of 5 seconds an even flight over 80 units is at about 77.
        Assert.InRange(Shooter.curArrowObj!.Transform.Position.Z, 75f, 79.5f);

        // Together 5.2 seconds, so the kill falls between the two checks.
        Run(0.4f);
        Assert.True(last.IsDead);
    }

    [Scenario]
    public void AFlightStandsStillUnderThePauseScreen()
    {
        Begin(Shotgun);
        TargetObject target = Dummy(30f);
        Tap(Key.MouseLeft);
        Tap(Key.Escape);
        // Three times the shotgun's flight of half a second, so the shot would have landed if the
        // pause did not hold it.
        Run(1.5f);
        Assert.Equal((true, 0f, 0, false), (IsPaused, Clock.Scale, Battle.CostBulletCount, target.isInjured));

        Tap(Key.Escape);
        Run(0.7f);
        Assert.Equal((false, 1, true), (IsPaused, Battle.CostBulletCount, target.isInjured));
    }

    [Scenario]
    public void AHeldTriggerCountsEveryShotOnceAndReloadsWhenEmpty()
    {
        Begin(Assault);
        List<int> counted = Heard<int>("UpdateBattleBullet");
        int magazine = CacheDataClass.GetMagazine();
        List<string> sounds = [];
        // Listening has to start before the trigger is pulled, so that the first shot's sound is
        // counted.
        SoundEvents.Posted += (name, _) => sounds.Add(name);
        float start = Clock.RealTime;

        Frame(new WindowEvent.KeyChanged(Key.MouseLeft, Down: true));
        RunUntil(() => Weapon.IsFilling);
        // The counts must run from 1 to the magazine's size with none missing or repeated.
        Assert.Equal(Enumerable.Range(1, magazine), counted);
        Assert.Equal(magazine, Battle.CostBulletCount);
        Assert.Equal(magazine, sounds.Count(name => name.EndsWith("_Fire", StringComparison.Ordinal)));
        // Between the shots of one magazine lie magazine - 1 gaps, which gives the shortest time
        // it can take.
        Assert.True(Clock.RealTime - start > (magazine - 1) * GlobalDataSource.Instance.FireSpaceTime);

        start = Clock.RealTime;
        // The trigger is still held, so firing goes on after the reload. The count starts again at
        // 1, and the time to that shot is about that of the reload.
        RunUntil(() => counted.Count > magazine);
        Assert.Equal(1, counted[^1]);
        Assert.Equal(CacheDataClass.GetFillSpeed(), Clock.RealTime - start, 0.25f);
    }

    [Scenario]
    public void AReloadAskedForDuringAFlightFollowsIt()
    {
        Begin(Shotgun);
        Tap(Key.MouseLeft);
        Run(0.2f);
        // At 0.2 of 0.5 seconds the shot is still flying, so the reload is remembered and starts
        // later.
        Tap(Key.R);
        Assert.False(Weapon.IsFilling);

        RunUntil(() => Weapon.IsFilling);
        RunUntil(() => Weapon.animatorState == AnimatorState.Idle);
        Assert.Equal((0, true), (Weapon.m_fillCount, Battle.isCanFire2));
    }

    [Scenario]
    public void AWeaponLoadedByHandTakesOneRoundOfTheClipForEachCartridge()
    {
        Begin(Handgun);
        // Makes the weapon load one cartridge at a time instead of a whole magazine.
        Weapon.IsMagazine = false;
        for (int shot = 0; shot < 3; shot++)
        {
            Fire();
            Run(0.5f);
        }

        Tap(Key.R);
        // Three shots leave m_fillCount at 3. Each cartridge takes one off, and the weapon may not
        // fire again before it reaches 0.
        foreach (int left in new[] { 2, 1, 0 })
        {
            Assert.False(Battle.isCanFire2);
            RunUntil(() => Weapon.m_fillCount == left);
            Assert.Equal(left, Battle.curArrow);
        }

        Assert.True(Battle.isCanFire2);
    }

    [Scenario]
    public void NothingFiresBeforeTheFirstProjectile()
    {
        // Load and PressStart are used instead of Begin, whose extra second would let the weapon
        // get ready before the press.
        Load(Assault);
        PressStart();
        Shooter.ClickFireBtn();
        Run(1f);
        Assert.Equal(0, Weapon.m_fillCount);
    }

    [Scenario]
    public void TheKillTipEndsWhenTheScopeLeavesAcrossSomethingElse()
    {
        Begin(Sniper);
        Collider person = Block(new(0f, 0f, 40f), "Player");
        Scope();
        Run(0.1f);
        // Listens after the scope has settled on the person, so the tip shown for that is not in
        // the list.
        List<Collider?> tips = Heard<Collider?>("ShowKillTips");
        Collider fence = Block(new(0f, 0f, 30f), "Block");
        Frame();
        // The fence covers the person for one frame and then both vanish. The tip must end exactly
        // once, with a null.
        person.Enabled = fence.Enabled = false;
        Run(0.1f);
        Assert.Equal([null], tips);
    }

    [Scenario]
    public void AGrenadeHitsTheBestZoneInItsBlastAndClosesTheShot()
    {
        // Set before Begin, so that the weapon is loaded from the changed row.
        Tables.GetWeaponByid(Handgun)!.srcName = "Weapons/Grenade";
        Begin(Handgun);
        Battle.curPlayer.tempWeaponType = Constants.TemporaryWeaponType.Grenade;
        SceneObject marker = Asset.Load<Template>("Prefabs/Weapons/GrenadeRange")!.Instantiate(Eye, Quaternion.Identity);
        ((ShootView)Shooter.baseView).grenadeEffectCtrl = marker.Require<GrenadeAttackRangeCtrl>();
        (TargetObject inside, TargetObject outside) = (Dummy(20f, aside: 2f), Dummy(20f, aside: 9f));
        // Two zones with a score of 3 show that the best zone counts once: the damage is three
        // times the base, not six.
        inside.targetCtrl.colliders[0] = inside.targetCtrl.colliders[0] with { score = 3 };
        inside.targetCtrl.colliders[1] = inside.targetCtrl.colliders[1] with { score = 3 };

        Tap(Key.MouseLeft);
        Run(1.5f);
        // The tap alone does no harm yet. The grenade is still on its way after 1.5 seconds.
        Assert.False(inside.isInjured);
        // The shot is closed when the temporary weapon is given back.
        RunUntil(() => Battle.curPlayer.tempWeaponType == Constants.TemporaryWeaponType.None);

        Assert.Equal((3 * CacheDataClass.GetWeiLi(), false), (inside.MaxLife - inside.Life, outside.isInjured));
    }

    [Scenario]
    public void TheGrenadesMarkerStopsWithItsComponent()
    {
        SceneObject range = new("Range");
        SceneObject marker = new("Marker", range.Transform);
        ParticleSystem glow = marker.Add<ParticleSystem>(system => (system.Loops, system.Rate) = (true, 20f));
        GrenadeAttackRangeCtrl ctrl = range.Add<GrenadeAttackRangeCtrl>(ctrl => ctrl.effect = marker);
        ctrl.ShowEffect(true, 20f);
        Run(0.5f);

        // Destroys the component and leaves both objects alive, so the looping glow stops only if
        // the component sees to it.
        ctrl.Destroy();
        // Particles already out may live on, so the longest lifetime has to pass first.
        Run(glow.Lifetime.Most + 0.5f);

        Assert.False(glow.IsPlaying);
    }
}
