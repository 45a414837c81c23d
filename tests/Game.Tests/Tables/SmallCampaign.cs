/*
 * Holds a complete set of content sources as path and text pairs, small enough to read and linked
 * closely enough to pass the row rules. Tests take Sources, replace or extend one text and build
 * the result. The texts depend on each other by name: the level's gunman leads to template Man,
 * that to the clips in man, and those to the wave that the alarm message plays. Renaming or
 * removing one entry therefore means following its name through the others.
 */
namespace Ridgeline.Tests.Tables;

/// <summary>Sources that keep every rule about rows, with one level that uses most of the format.</summary>
internal static class SmallCampaign
{
    /// <summary>
    /// Tests compare paths with this to find the level among the sources.
    /// </summary>
    public const string LevelPath = "levels/one.yaml";

    /// <summary>
    /// Other tests depend on the exact layout. RowRuleTests expects faults at fixed lines, such as
    /// the boss on 24, so a line put in or taken out shifts those numbers. MovieOutcomeTests
    /// appends an event to the end, so events has to stay the last section, with its entries
    /// indented by two spaces. Pieces that tests replace, such as Life: 250 or money: 500, should
    /// occur once.
    /// </summary>
    private const string Level = """
        id: 1
        chapter: 1
        stand: roof
        title: Payday
        brief: Stop him.
        win: Stopped
        tip: Be quick.
        money: 500
        yaw: [-40, 40]
        recommend: {Hurt: 90, Range: 4}
        require: {Hurt: 50}
        goals: [kill: boss, head: all, {bullets: 3, text: Waste nothing}]
        escapePoints: [[30.5, 0, 70]]
        waves:
          - targets:
              guard:
                kind: gunman
                at: [-6, 0, 66]
                brain: {patrol: true}
                route: [{wait: 2}, {at: [6, 0, 66], gait: run, send: [alarm, {hide: [cook, guard], after: 1.5}]}]
              cook: {kind: gunman, side: civilian, at: [2, 0, 60]}
          - walk: [{at: [5, 10, 0], seconds: 2, facing: 10}]
            targets:
              boss: {kind: gunman, called: the boss, at: [0, 0, 70], facing: 180, scale: 1.5, Life: 250}
        messages:
          alarm: {play: {cook: wave}}
        cars:
          traffic: {templates: [Van, Van], speed: 8, route: [[1, 0, 9], [2, 0, 9], [3, 0, 9], [4, 0, 9]]}
        events:
          panic: {dead: guard, send: {flee: cook, after: 0.5}, run: later}
          later: {send: alarm}
          entry: {beforeWave: 1, movie: [{at: [0, 10, 0], toward: [10, 0, 0], seconds: 2.5}]}
        """;

    /// <summary>
    /// The five weapons share this kind and add an id and a type. Weapon 17 also writes its own
    /// Magazine of 8 over the 5 given here.
    /// </summary>
    private const string WeaponKinds = """
        gun:
          name: Gun
          model: Gun
          arms: Gun
          projectile: Bullet
          price: 400
          diamonds: 5
          muzzle: {Hurt: {values: [100, 120], money: [50, 0]}}
          trigger: {Speed: 1, Hurt: 5}
          scope: {Range: 4}
          magazine: {Magazine: 5, Reload: 3}
        """;

    /// <summary>
    /// Each read builds a new array, so a test may change its copy without touching another's.
    /// Positions in the level fit the Yard scene: Floor is centred at y -1 and 2 high, so its top
    /// is y 0, where the targets stand, and Shed fills x 15 to 25, y 0 to 8 and z 59.5 to 60.5. The
    /// last entry splits its names at the spaces and makes a bare template of each, so a name
    /// containing a space can't be listed there.
    /// </summary>
    public static (string Path, string Text)[] Sources =>
    [
        (LevelPath, Level),
        ("levels/kinds/all.yaml", "gunman: {template: Man, side: enemy, brain: calm, sign: above}"),
        ("levels/stands/all.yaml", "roof: {field: yard, at: [0, 10, 0], facing: 0, killCamera: chase}"),
        ("tables/Brain/all.yaml", "calm: {WalkSpeed: 1.25}"),
        ("tables/SoilderTypeData.yaml", "enemy: {camp: enemy}\ncivilian: {camp: people, protected: true, reason: 3000}"),
        ("tables/FieldShapeData.yaml", "yard: {scene: Yard, pitch: [-10, 30]}"),
        ("tables/CameraAniamtion_LastFire.yaml", """
            chase: {ModList: [2, 10, 15], LookBulletPos: [0, 0, 1], LookBulletTime: 1, LookTargetFarFromTime: 1, ThirdCameraTime: 2,
              BulletUniformSpeed: 6, BulletSlowSpeed: 3}
            """),
        ("tables/Chapter.yaml", "1: {name: One, brief: First, portraits: [a, b, c, d, e]}"),
        ("tables/GameConfig.yaml", "1: {ShotgunSensitivity: 1, CameraHorizontalFreeRange: [0, 1], CameraVerticalFreeRange: [0, 1]}"),
        ("tables/PlayerExp.yaml", "1: {Exp: 10}\n2: {Exp: 20}"),
        ("tables/LobbyScene.yaml", "1: {scene: Yard, camera: {at: [0, 1, 0], seconds: 9}}"),
        ("tables/Effect.yaml", "115: {template: Puff}\n116: {like: 115}\n117: {like: 115}"),
        ("texts/all.yaml", "3000: {en: \"Two\\nlines\", de: Zwölf}"),
        ("weapons/kinds/all.yaml", WeaponKinds),
        ("weapons/11.yaml", "{id: 11, kind: gun, type: sniper}"),
        ("weapons/17.yaml", "{id: 17, kind: gun, type: sniper, magazine: {Magazine: 8}}"),
        ("weapons/21.yaml", "{id: 21, kind: gun, type: shotgun}"),
        ("weapons/31.yaml", "{id: 31, kind: gun, type: assault}"),
        ("weapons/41.yaml", "{id: 41, kind: gun, type: pistol}"),
        ("scenes/Arsenal upgrade.yaml", "objects: []"),
        ("scenes/Yard.yaml", """
            objects:
              - {name: Floor, layer: Ground, components: {BoxCollider: {Centre: [0, -1, 0], Size: [200, 2, 200]}}}
              - {name: Shed, layer: Wall, components: {BoxCollider: {Centre: [20, 4, 60], Size: [10, 8, 1]}}}
            """),
        ("animations/man.yaml", "clips: {wave: {keys: {1: {Arm: [0, 0, 90]}}}}"),
        ("templates/Prefabs/Targets/Man.yaml", "{layer: Enemy, components: {NavAgent: {}, BoxCollider: {}, ClipPlayer: {Clips: man}}}"),
        ("ui/Common/package.yaml", "id: common"),
        ("ui/Common/icons/all.yaml", "{a: {}, b: {}, c: {}, d: {}, e: {}}"),
        ("templates/NewWeaponModel/Gun.yaml",
            "children: [{name: PointList_H, children: [{name: A}, {name: B}, {name: C}, {name: D}, {name: E}]}]"),
        ("ui/MainInterface/package.yaml", "id: lobby"),
        ("ui/MainInterface/icons/all.yaml", "{Weapon_11: {}, Weapon_17: {}, Weapon_21: {}, Weapon_31: {}, Weapon_41: {}}"),
        .. "Prefabs/Obstacle/Van Prefabs/Effect/Puff Prefabs/Gun Prefabs/Arrow/Bullet".Split(' ')
            .Select(name => ($"templates/{name}.yaml", "name: Thing")),
    ];
}
