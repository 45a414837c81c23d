/*
 * Sets up the least that a battle needs for targets to be hit, without a played level. The
 * constructor fills the tables, starts the core, then registers the level, the weapon, the player,
 * the target manager and the star conditions. Derived tests call Add for targets, which join wave
 * 0, and then Shoot, or HitOn when they need a hit that isn't applied yet. The managers are
 * reached through static members, so what a test changes there is seen by all the code it calls.
 */
using kalvo;
using Kx.Data;
using KxCore;
using Mirta.GameData;
using Ridgeline.Engine.Physics;
using Ridgeline.Tests.GameData;
using SoilderPart = BaseAIController.SoilderPart;

namespace Ridgeline.Tests.Targets;

/// <summary>A battle of one wave without a field or a shooter, into which a test puts plain targets.</summary>
public abstract class TargetFieldTest : MetaGameTest
{
    protected const int Level = 900;
    protected const int Power = 60;

    /// <summary>
    /// Add counts up before use, so the first target gets ID 901.
    /// </summary>
    private int lastRowId = Level;

    /// <summary>
    /// The order matters: the rows go into tables that are already in use, and
    /// TargetManager.Instance gets its mediator before Registry reads Current. The conditions are
    /// only initialised here; a test that needs them running calls LevelBegin.
    /// </summary>
    protected TargetFieldTest()
    {
        TestTables.UseShipped();
        Core.defaultRun();
        Core.Initialize();
        Hub.StartLoad();
        LevelDefine level = new() { ID = Level, StarCondition1 = 1, StarConditionParam1 = [99], hpCoefficient = 1, MaxWave = 1 };
        AddRows(level, new ChallengeDataDefine { ID = Level });
        Global.currLevel = Level;
        WeaponAttributeData.instance.RegisteredWeaponInfo(17, Type_Weapon.Sniper, [new() { type = Type_Attribute.Hurt, value = Power }]);
        Core.DCore.getNetworkProxy<PlayerProxy>()!.create(1, 100, 100, 100, Level, Hand.RightHand, null);
        SceneObject view = Dormant<ShootView>().SceneObject;
        TargetManager.Instance(new ShootMediator("battle", view));
        StarConditionManager.Instance.InitCondition(level);
    }

    protected static TargetManager Registry => TargetManager.Current;

    /// <summary>A component that never gets a step.</summary>
    protected static T Dormant<T>() where T : Component, new()
    {
        SceneObject holder = new(typeof(T).Name);
        // Switched off before the component is added, so that it never becomes active.
        holder.SetActive(false);
        return holder.Add<T>();
    }

    /// <summary>
    /// Throws if the target has no zone for the part.
    /// </summary>
    protected static Collider Zone(TargetObject target, SoilderPart part) =>
        target.targetCtrl.colliders.Select(zone => zone.collider!).First(collider => target.GetSoilderPartByCollider(collider) == part);

    protected static ShootResult HitOn(TargetObject target, SoilderPart part)
    {
        Collider zone = Zone(target, part);
        // The score is 0 for the helmet and 1 for the other zones that Add makes.
        int score = target.targetCtrl.GetScore(zone);
        ShootResult result = ShootResult.GetData(target.ID, Vector3.Forward, default, 0f, -1, score, zone, default);
        result.targetObject = target;
        return result;
    }

    protected static ShootData Shot() => ShootData.GetData(default, default, default, default, 0f, default, default, 0);

    protected static void Shoot(TargetObject target, SoilderPart part, bool byPlayer = true)
    {
        ShootResult result = HitOn(target, part);
        // The damage passed on is 60 times the score, so 60 for a body and 0 for a helmet. What a
        // head adds is left to MultiOnCollider.
        target.MultiOnCollider(Shot(), result, Power * result.hitScore, byPlayer);
    }

    /// <summary>Adds a real target of 100 life with a body, a head, a grenade, and a helmet that scores nothing.</summary>
    protected TargetObject Add(Action<TargetDataDefine>? change = null)
    {
        TargetDataDefine row = new() { ID = ++lastRowId, Life = 100, IsRealTarget = 1, Value = 100 };
        // Runs before InitInfo reads the row, so a test can override any default, even the ID to
        // make twins. The row isn't put into the tables; a test whose code looks it up there must
        // call AddRows.
        change?.Invoke(row);
        SceneObject body = new("Dummy");
        body.Add<TargetData>();
        TargetController zones = body.Add<TargetController>();
        foreach (SoilderPart part in new[] { SoilderPart.Body, SoilderPart.Head, SoilderPart.Grenade, SoilderPart.Helmet })
        {
            SceneObject zone = new(part.ToString(), body.Transform);
            zone.Add<PersonPart>().part = part;
            zones.colliders.Add(new(zone.Add<SphereCollider>(), part == SoilderPart.Helmet ? 0 : 1));
        }

        TargetObject target = new() { aniPlayer = body.Add<AnimationPlayer>() };
        target.InitInfo(row, body, hpCoefficient: 1f);
        target.InitData();
        Registry.roundTargets.GetOrCreate(0).Add(target);
        return target;
    }
}
