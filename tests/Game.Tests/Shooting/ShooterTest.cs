/*
 * Sets up a battle in the first level for the shooting tests and gives them short ways to play it.
 * Load brings the level to its intro, PressStart begins the fight, and Begin does both and lets a
 * second pass. After that, Frame hands window events to the session and advances it, and the other
 * input helpers are built on it. Shooter is null until Load has finished, so Weapon and Yaw must
 * not be used earlier.
 */
using kalvo;
using Kx.Data;
using KxCore;
using Ridgeline.Desktop.Session;
using Ridgeline.Engine.Physics;
using Ridgeline.Playtest;
using Ridgeline.Tests.Targets;
using static Mirta.Ui.GlobalConstans;
using SoilderPart = BaseAIController.SoilderPart;

namespace Ridgeline.Tests.Shooting;

/// <summary>The first level without its field. The shooter hangs high above its one enemy and looks along z.</summary>
public abstract class ShooterTest : TargetFieldTest
{
    /// <summary>
    /// Weapon ids, as Load registers them.
    /// </summary>
    protected const int Sniper = 17;
    protected const int Shotgun = 21;
    protected const int Assault = 31;
    protected const int Handgun = 41;

    protected static readonly Vector3 Eye = new(0f, 200f, 0f);

    protected ShooterTest()
    {
        Session = new(Host.World);
        // Changes the loaded tables, so it has to happen before Load builds the battlefield from
        // them.
        Shape.LoadMethod = 2;
        (Row.posX, Row.posY, Row.posZ, Row.rotX, Row.rotY, Row.StarConditionParam1) = (Eye.X, Eye.Y, Eye.Z, 0f, 0f, [99]);
    }

    protected static TableData Tables => DataManager.Instance.csvData;
    protected static LevelDefine Row => Tables.GetLevelByID(1)!;
    protected static FieldShapeDataDefine Shape => Tables.GetFieldShapeDataByID(Tables.GetFieldDataByID(1)!.FieldShapeID)!;
    protected static BattleDataSource Battle => BattleDataSource.Instance;
    protected static ShootData LastShot => GlobalDataSource.Instance.curShoot!;
    protected static bool IsPaused => UiMainController.Root.IsOpen(UITag.BattlePause);
    protected GameSession Session { get; }
    protected Shooter Shooter { get; private set; } = null!;
    protected FPSShooterWeapon Weapon => Shooter.armCtrl.shooterWeapon;
    /// <summary>
    /// Signed, from -180 to 180, so a heading of 185 reads as -175.
    /// </summary>
    protected float Yaw => Scalar.AngleBetween(0f, Shooter.Transform.Euler.Y);

    /// <summary>Gets as far as the intro, in the horizontal scheme or else with just these switches of the others.</summary>
    protected void Load(int weaponId, int[]? scheme = null)
    {
        // Without a scheme nothing is forced on or off. With one, its switches go on and the
        // horizontal scheme goes off.
        AbGroup.ChooseWith(on: scheme, off: scheme is null ? null : [ContrastTest.OperationModelHorizontal]);
        GamePredata.Instance.InitData();
        UITool.InitUI();
        UITool.LoadPack(UIPackType.BattlePck);
        WeaponAttributeData.instance.RegisteredWeaponInfo(weaponId);
        Core.DCore.getNetworkProxy<PlayerProxy>()!.create(1, 100, 100, 100, 1, Hand.RightHand, null);
        StaticObjectManager.LoadBattleField(1);
        // The component can exist before its player does, so both are awaited before it is kept.
        RunUntil(() => SceneObject.FindComponent<Shooter>() is { mCurPlayer: not null });
        Shooter = SceneObject.FindComponent<Shooter>()!;
    }

    protected void PressStart()
    {
        // Does what the start button leads to: the intro's screens close, the star conditions
        // begin, the battle frame opens, and the level starts last.
        UiMainController.Root.CloseController(UITag.BattleEntrancePrimary);
        UiMainController.Root.CloseController(UITag.Main_Title);
        StarConditionManager.Instance.LevelBegin();
        UiMainController.Root.OpenController(UITag.BattleFrame, isPush: false);
        GlobalDataSource.Instance.LevelStart();
    }

    protected void Begin(int weaponId, int[]? scheme = null)
    {
        Load(weaponId, scheme);
        PressStart();
        Run(1f);
    }

    /// <summary>A ball of a body in the line of fire, within an alert zone of three metres.</summary>
    protected TargetObject Dummy(float distance, float aside = 0f, int life = 100_000)
    {
        TargetObject target = Add(row => (row.Life, row.IsExistAlways, row.Position) = (life, 0, [aside, Eye.Y, distance]));
        // This loop covers all zones, so it must run before the alert zone gets its own layer
        // below.
        foreach (TargetColliderEntity zone in target.targetCtrl.colliders)
            zone.collider!.SceneObject.Layer = "Enemy";
        // Head and helmet are lifted 2 and 4 units above the line of fire, so that a level shot
        // meets the body.
        Zone(target, SoilderPart.Head).Transform.LocalPosition = Vector3.Up * 2f;
        Zone(target, SoilderPart.Helmet).Transform.LocalPosition = Vector3.Up * 4f;
        SphereCollider alert = (SphereCollider)Zone(target, SoilderPart.Grenade);
        (alert.SceneObject.Layer, alert.Radius, alert.IsTrigger) = ("JinJie", 3f, true);
        // Comes last, when the zones have their final places and layers.
        target.Activate();
        return target;
    }

    /// <summary>
    /// The offset is counted from the eye, so (0, 0, 40) stands 40 units straight ahead.
    /// </summary>
    protected static Collider Block(Vector3 offset, string layer, string tag = SceneObject.Untagged)
    {
        SceneObject block = new("Block") { Layer = layer, Tag = tag };
        block.Transform.Position = Eye + offset;
        return block.Add<BoxCollider>();
    }

    /// <summary>
    /// The list keeps growing as messages arrive. Messages sent before this call are not in it, so
    /// where it is called matters.
    /// </summary>
    protected static List<T> Heard<T>(string name)
    {
        List<T> heard = [];
        MessageBus.AddListener<T>(name, heard.Add);
        return heard;
    }

    protected void Frame(params WindowEvent[] events)
    {
        // The events go in before the frame runs, so they already count in it.
        Array.ForEach(events, Session.Handle);
        Session.RunFrame(Host.FrameSeconds);
    }

    protected void Run(float seconds)
    {
        // Rounds to whole frames, so a time shorter than half a frame runs none.
        for (int frame = 0; frame < MathF.Round(seconds / Host.FrameSeconds); frame++)
            Frame();
    }

    protected void RunUntil(Func<bool> condition)
    {
        // The condition is tested before each frame, so one that already holds costs no frame.
        // After 900 frames the test fails and shows the host's problems. The condition is asked
        // once more at the end, so it should change nothing.
        for (int frame = 0; frame < 900 && !condition(); frame++)
            Frame();
        Assert.True(condition(), string.Join('\n', Host.TakeProblems()));
    }

    /// <summary>Pressed and released between two frames.</summary>
    protected void Tap(Key key) => Frame(new WindowEvent.KeyChanged(key, Down: true), new WindowEvent.KeyChanged(key, Down: false));

    protected void MoveMouse(float right, float up = 0f) => Frame(new WindowEvent.PointerMoved(default, new(right, up)));

    protected void Scope()
    {
        // The right button also leaves the scope, so call this only while the scope is down.
        Tap(Key.MouseRight);
        RunUntil(() => Battle.scopeActive && Weapon.animatorState == AnimatorState.Aim);
    }

    /// <summary>Fires one shot and waits for its projectile.</summary>
    protected void Fire()
    {
        // Read before the tap, because the count is what tells that the projectile came. The
        // weapon must be ready to fire, or the wait runs out.
        int before = Battle.CostBulletCount;
        Tap(Key.MouseLeft);
        RunUntil(() => Battle.CostBulletCount > before);
    }
}
