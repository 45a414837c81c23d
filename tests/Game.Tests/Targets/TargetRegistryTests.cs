/*
 * Tests the registry of targets by wave: which volley ends the level, which targets a wave shows,
 * when a wave is over and what skipping a movie leaves behind. The hits handed to IsLastBullet are
 * built but not applied, so the targets keep their life between the questions. Wave numbers count
 * from 0, and the row of a wave has the ID level times 100 plus the wave.
 */
using kalvo;
using SoilderPart = BaseAIController.SoilderPart;

namespace Ridgeline.Tests.Targets;

public sealed class TargetRegistryTests : TargetFieldTest
{
    /// <summary>
    /// A head hit of 120 kills a target of 100 life, a body hit of 60 doesn't. The volley must kill
    /// both real targets and spare the bystander, who may be wounded. The twins share an ID, so
    /// counting by ID would take one hit for both.
    /// </summary>
    [Scenario]
    public void TheLastBulletKillsEveryRealTargetLeftAndNobodyElse()
    {
        TargetObject first = Add(row => row.ID = 5);
        TargetObject twin = Add(row => row.ID = 5);
        TargetObject bystander = Add(row => row.IsRealTarget = 0);
        ShootResult[] both = [HitOn(first, SoilderPart.Head), HitOn(twin, SoilderPart.Head)];

        Assert.False(Registry.IsLastBullet([]));
        Assert.False(Registry.IsLastBullet([both[0]]));
        Assert.False(Registry.IsLastBullet([both[0], HitOn(twin, SoilderPart.Body)]));
        Assert.False(Registry.IsLastBullet([.. both, HitOn(bystander, SoilderPart.Head)]));
        Assert.True(Registry.IsLastBullet([.. both, HitOn(bystander, SoilderPart.Body)]));

        twin.SetDead(true);
        Assert.True(Registry.IsLastBullet([both[0]]));
        // A target marked as causing failure rules out the last bullet, even when its death is the
        // only one missing.
        first.IsCauseFail = true;
        Assert.False(Registry.IsLastBullet([both[0]]));
    }

    [Scenario]
    public void KillingTheWantedManIsTheLastBulletWhoeverElseLives()
    {
        TargetObject wanted = Add();
        TargetObject guard = Add();
        // Add leaves the row out of the tables, and this condition names its man by row ID.
        AddRows(wanted.m_targetData);
        StarConditionManager.Instance.InitCondition(new() { StarCondition1 = 8, StarConditionParam1 = [1, wanted.m_targetData.ID] });
        StarConditionManager.Instance.LevelBegin();

        // The guard survives with 40 life, yet the wanted man's death is enough. In the second
        // volley it is the other way round.
        Assert.True(Registry.IsLastBullet([HitOn(guard, SoilderPart.Body), HitOn(wanted, SoilderPart.Head)]));
        Assert.False(Registry.IsLastBullet([HitOn(guard, SoilderPart.Head), HitOn(wanted, SoilderPart.Body)]));
    }

    [Scenario]
    public void LatecomersOfTheFirstWaveWaitForTheirCue()
    {
        TargetObject[] targets = [.. Enumerable.Range(0, 3).Select(hide => Add(row => row.EnterLevelHide = hide))];
        Array.ForEach(targets, target => target.m_objShape.SetActive(false));
        // Evaluated anew by each assertion, so it shows the current state; a ToArray here would
        // freeze the first one.
        IEnumerable<bool> shown = targets.Select(target => target.m_objShape.IsActive);

        Registry.RoundTargetDisplay(0);
        // In wave 0 the values 1 and 2 both stay hidden at first. The cue then opens 2 and leaves
        // 1, while a later wave shows all three whatever their value.
        Assert.Equal([true, false, false], shown);
        Registry.OpenHideTargetInRound(0);
        Assert.Equal([true, false, true], shown);
        Registry.roundTargets[1] = [.. targets];
        Registry.RoundTargetDisplay(1);
        Assert.Equal([true, true, true], shown);
    }

    [Scenario]
    public void LoadingMakesEachWaveHiddenAndOnlyLivingEnemiesHoldItOpen()
    {
        TableData tables = DataManager.Instance.csvData;
        TargetDataDefine enemy = tables.GetTargetDataByID(tables.GetRoundTargetByID(100)!.TargetIDs[0])!;
        // The third wave, number 2, gets the one row, 90002. Waves 0 and 1 stay empty.
        AddRows(new RoundTargetDefine { ID = Level * 100 + 2, TargetIDs = [enemy.ID] });
        LevelDefine level = tables.GetLevelByID(Level)!;
        (level.MaxWave, level.hpCoefficient, enemy.Life) = (3, 1.25f, 10);

        Registry.Load(level, ShadowType.NONE);

        TargetObject target = Assert.Single(Registry.GetAllTargets());
        // 10 times 1.25 is 12.5, which becomes 13.
        Assert.Equal((13, false), (target.MaxLife, target.m_objShape.IsActive));
        Near.Equal(mirta.Utils.GetVector3(enemy.Position), target.m_trans.Position);
        Assert.Same(target, Registry.FoundTarget(2, target.targetCtrl.colliders[1].collider));
        // An empty wave counts as finished; wave 2 does so once its enemy is dead.
        Assert.Equal((true, false), (Registry.RoundTargetValidate(1), Registry.RoundTargetValidate(2)));
        target.SetDead(true);
        Assert.True(Registry.RoundTargetValidate(2));
    }

    [Scenario]
    public void SkippingAMovieMovesObstaclesAndReplacesItsEffects()
    {
        AddRows(new EffectDefine { ID = Level, TemplateName = "Smoke", Pos = [1, 2, 3], Scale = [1, 1, 1] });
        SceneObject van = Registry.obstacles[7] = new("Van");
        FieldManager field = new(Registry.mediator);
        // A text that isn't a number must be passed over without disturbing the next message.
        MessageBus.Broadcast("MovieParticle", "no number");
        MessageBus.Broadcast("MovieParticle", $"{Level}");
        Host.Step(3);
        SceneObject played = SceneObject.Find($"{Level}")!;
        Near.Equal(new(1, 2, 3), played.Transform.Position);

        Registry.SetLevelState(new()
        {
            m_ObstacleStates = [new() { id = 7, position = new(9, 0, 0), active = false }],
            m_ParticleStates = [new() { effectID = $"{Level}" }],
        });
        Host.Step(3);

        // The effect that the movie played, named by its ID, is gone. The one that the state asks
        // for is a new object under its template's name.
        Assert.Equal((9f, false, false), (van.Transform.Position.X, van.IsActive, played.IsAlive()));
        Assert.NotNull(SceneObject.Find("Smoke"));
        field.Destroy();
    }
}
