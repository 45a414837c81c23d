/*
 * Breaks the small campaign one text at a time and checks that the content build reports the
 * break. FaultsWith swaps a piece of one source and hands the set to FaultsOf, which compiles it
 * in a new context, runs the checks and returns the error messages. The unbroken campaign must
 * give no message at all, since otherwise a case could pass on a fault that was there before.
 * Expected reasons are either words of the message or the name of the rule that raised it.
 */
using Ridgeline.ContentBuild;
using Ridgeline.ContentBuild.Animations;
using Ridgeline.ContentBuild.Objects;
using Ridgeline.ContentBuild.Rules;
using Ridgeline.ContentBuild.Tables;
using Ridgeline.ContentBuild.Widgets;

namespace Ridgeline.Tests.Tables;

// Each check runs in a world of its own, and a process has one world at a time.
[Collection(nameof(RowRuleTests))]
[CollectionDefinition(nameof(RowRuleTests), DisableParallelization = true)]
public sealed class RowRuleTests
{
    /// <summary>
    /// This is the baseline for the cases below: a text that Replace doesn't find leaves the
    /// sources sound, so a mistyped case yields no faults and fails. An empty source list must get
    /// through the same rules.
    /// </summary>
    [Fact]
    public void SoundSourcesAndNoSourcesBothPass()
    {
        Assert.Empty(FaultsOf(SmallCampaign.Sources));
        Assert.Empty(FaultsOf([]));
    }

    [Theory]
    [InlineData("money: 500", "mony: 500", 8, "no column 'mony'")]
    [InlineData("stand: roof", "stand: attic", 3, "no 'attic' in levels/stands/")]
    [InlineData("chapter: 1", "chapter: 2", 2, "no chapter 2")]
    [InlineData("dead: guard", "dead: gard", 30, "no TargetData named 'gard'")]
    [InlineData("gait: run", "gait: fly", 20, "not one of usual, walk")]
    [InlineData("boss: {", "cook: {", 24, "already written")]
    [InlineData("alarm: {play", "alarm: {like: alarm, play", 26, "like itself")]
    [InlineData("Life: 250", "Life: '2,5'", 24, "not a value")]
    [InlineData("win: Stopped", "", 1, "RequiredColumnRule")]
    [InlineData("Life: 250", "DisappearTime: 0", 24, "RequiredColumnRule")]
    [InlineData("[2, 0, 60]", "[2, 60]", 21, "ListLengthRule")]
    [InlineData("[[30.5, 0, 70]]", "[30.5, 0, 70]", 13, "PointTextRule")]
    [InlineData("title: Payday", "title: 77", 4, "RowReferenceRule")]
    [InlineData("[Van, Van]", "[Van, Bus]", 28, "AssetReferenceRule")]
    [InlineData("Life: 250", "deathSound: Bang", 24, "AssetReferenceRule")]
    [InlineData("Life: 250", "template: Man_1, IsChangeMat: 1, SkinMatMax: 2", 24, "TargetTemplateRule")]
    [InlineData("gait: run", "MsgDelayTime: [1]", 20, "ParallelListsRule")]
    [InlineData("id: 1", "id: 2", 1, "PrimaryLevelsRule")]
    [InlineData("Hurt: 90", "Hurt: 106", 10, "StarterWeaponsRule")]
    [InlineData("Range: 4", "Reload: 2", 10, "ReloadNeedRule")]
    [InlineData("money: 500", "UseEnergy: 2", 8, "BattleSetupRule")]
    [InlineData("money: 500", "ConstraintType: 1", 1, "BattleSetupRule")]
    [InlineData("money: 500", "MaxWave: 3", 8, "WavesRule")]
    [InlineData("Life: 250", "real: false", 22, "WavesRule")]
    [InlineData("kill: boss", "kill: 3", 12, "VictoryRule")]
    [InlineData("kill: boss", "kill: cook", 12, "VictoryRule")]
    [InlineData("kill: boss", "bullets: 2", 12, "VictoryRule")]
    [InlineData("head: all", "time: 30", 12, "ClockRule")]
    [InlineData("money: 500", "mode: daily", 12, "ClockRule")]
    [InlineData("money: 500", "mode: daily\nweapons: [sniper]", 9, "ModeNeedsRule")]
    [InlineData("money: 500", "mode: daily", 1, "names no weapon type")]
    [InlineData("money: 500", "mode: wanted", 1, "ModeNeedsRule")]
    [InlineData("money: 500", "mode: pistol", 15, "ModeNeedsRule")]
    [InlineData("[-40, 40]", "[-40, 140]", 9, "AimLimitsRule")]
    [InlineData("facing: 10", "facing: 60", 24, "AimLimitsRule")]
    [InlineData("[0, 0, 70]", "[5, 10, 17]", 24, "ShotLengthRule")]
    [InlineData("dead: guard", "TrigerCondition: 2", 30, "EventRule")]
    [InlineData("later: {send: alarm}", "later: {DoingType: 2}", 31, "EventRule")]
    [InlineData("later: {send: alarm}", "later: {run: panic}", 31, "EventCycleRule")]
    [InlineData("beforeWave: 1", "beforeWave: 2", 32, "EventTriggerRule")]
    [InlineData("beforeWave: 1", "dead: guard", 32, "EventTriggerRule")]
    [InlineData("beforeWave: 1", "beforeWave: 1, seconds: 2", 32, "MovieRule")]
    [InlineData("later: {", "later: {HideUI: 1, ", 31, "MovieRule")]
    [InlineData("play: {cook: wave}", "MsgName: Dance", 26, "MessageRule")]
    [InlineData("speed: 8", "speed: 8, NextPointIndexs: [1, 4]", 28, "CarRouteRule")]
    [InlineData("side: civilian", "side: civilian, real: true", 21, "RealTargetRule")]
    [InlineData("side: civilian", "side: {camp: people, protected: true}", 21, "ProtectedSideRule")]
    [InlineData("side: civilian", "side: 0", 21, "MoverRule")]
    [InlineData("escapePoints: [[30.5, 0, 70]]", "", 21, "DestinationsRule")]
    [InlineData("[[30.5, 0, 70]]", "[[0, 0, 0]]", 13, "DestinationsRule")]
    [InlineData("patrol: true", "FireDelayTime: 5, AimChangeTime: 1, AttackOrder: [100, 0, 0], ScareEyeSight: 50", 17, "SniperRule")]
    [InlineData("Life: 250", "bird: {Damping: [1, 2]}", 24, "BirdsRule")]
    [InlineData("[2, 0, 60]", "[2, 1, 60]", 21, "SceneryRule")]
    [InlineData("[6, 0, 66]", "[6, -1, 66]", 17, "SceneryRule")]
    [InlineData("[0, 0, 70]", "[21, 0, 64]", 24, "SceneryRule")]
    [InlineData("cook: wave", "cook: dance", 26, "ClipRule")]
    [InlineData("gait: run", "play: dance", 20, "ClipRule")]
    public void ABrokenLevelIsRefusedAtItsLine(string sound, string broken, int line, string reason) =>
        Assert.Contains(FaultsWith(SmallCampaign.LevelPath, sound, broken),
            fault => fault.StartsWith($"content/{SmallCampaign.LevelPath}({line})") && fault.Contains(reason));

    /// <summary>
    /// No line is asked for here, just the reason. Several cases break a link between two sources
    /// by changing one end: renaming icon e to f leaves the chapter's portraits asking for e, and
    /// giving weapon 21 the id 11 collides with the source that already has it.
    /// </summary>
    [Theory]
    [InlineData("tables/PlayerExp.yaml", "2:", "3:", "StartRowsRule")]
    [InlineData("tables/Effect.yaml", "117", "118", "FixedEffectsRule")]
    [InlineData("tables/Chapter.yaml", "d, e]", "d]", "BossesRule")]
    [InlineData("tables/Chapter.yaml", "name: One", "name: One, DailyLevelIDs: 1, dailyAfter: 3", "ModeOrderRule")]
    [InlineData("tables/CameraAniamtion_LastFire.yaml", "[2, 10, 15]", "[2, 10]", "KillCameraRule")]
    [InlineData("levels/kinds/all.yaml", "above", "none", "TutorialRule")]
    [InlineData("weapons/11.yaml", "sniper", "sniper, price: 501", "StarterWeaponsRule")]
    [InlineData("weapons/11.yaml", "sniper", "sniper, order: 9", "ArsenalRule")]
    [InlineData("weapons/21.yaml", "id: 21", "id: 1000", "WeaponIdRule")]
    [InlineData("weapons/21.yaml", "id: 21", "id: 11", "already written")]
    [InlineData("weapons/17.yaml", "Magazine: 8", "Magazine: [8, 256]", "WeaponAttributesRule")]
    [InlineData("weapons/kinds/all.yaml", "money: [50, 0]", "money: [0, 50]", "UpgradePricesRule")]
    [InlineData("templates/NewWeaponModel/Gun.yaml", ", {name: E}", "", "ShowcaseRule")]
    [InlineData("ui/MainInterface/icons/all.yaml", "Weapon_21", "Weapon_22", "ShowcaseRule")]
    [InlineData("ui/Common/icons/all.yaml", "e:", "f:", "BossesRule")]
    [InlineData("templates/Prefabs/Targets/Man.yaml", "layer: Enemy", "layer: Wall", "TutorialRule")]
    public void BrokenTablesAndWeaponsAreRefused(string path, string sound, string broken, string reason) =>
        Assert.Contains(FaultsWith(path, sound, broken), fault => fault.Contains(reason));

    /// <summary>
    /// The campaign's texts hold number 3000 and nothing else, yet the row rules accept it. The
    /// check that compares texts with the code is therefore passed in by itself, in place of the
    /// default set.
    /// </summary>
    [Fact]
    public void ATextThatOnlyCodeNamesIsMissed() =>
        Assert.Contains(FaultsOf(SmallCampaign.Sources, [new CodeTextsCheck()]), fault => fault.Contains("LockedText needs text 1012"));

    /// <summary>
    /// Replace changes every occurrence in the chosen source, so the sound text has to be unique
    /// there, or a case breaks more than it means to. Sources under other paths go through as they
    /// are.
    /// </summary>
    private static string[] FaultsWith(string path, string sound, string broken) =>
        FaultsOf([.. SmallCampaign.Sources.Select(source => source.Path == path ? (path, source.Text.Replace(sound, broken)) : source)]);

    /// <summary>
    /// Without given checks, those of AllChecks that are a RowRule run. Faults such as an unknown
    /// column can come from the compilers instead, and both end up in context.Errors.
    /// </summary>
    private static string[] FaultsOf((string Path, string Text)[] sources, IContentCheck[]? checks = null)
    {
        // A new context for each call keeps the errors of one case out of the next.
        ContentContext context = new(sources.Select(source => new SourceFile(source.Path, source.Text)));
        // A level refers to templates, icons and clips, so the compilers for those sources run
        // along with the one for tables.
        IContentCompiler[] compilers = [new TableCompiler(), new ObjectTreeCompiler(), new WidgetCompiler(), new AnimationCompiler()];
        ContentPipeline.Run(context, compilers, checks ?? [.. ContentPipeline.AllChecks().OfType<RowRule>()]);
        return [.. context.Errors.Select(error => error.Message)];
    }
}
