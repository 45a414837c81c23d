using Ridgeline.Engine.Physics;
using Ridgeline.Playtest;
using UITag = Mirta.Ui.GlobalConstans.UITag;

namespace Ridgeline.Tests.Behaviour;

/// <summary>A real battle in the yard of <see cref="YardContent"/>.</summary>
public abstract class YardTest : GameTest
{
    protected static TargetManager Targets => TargetManager.Instance(null)!;
    protected static StarConditionManager Stars => StarConditionManager.Instance;

    /// <summary>The game with this level in place of its first.</summary>
    internal static HeadlessHost.Options OptionsFor(string targets, string more) =>
        GameOptions with { Content = YardContent.With(GameOptions.Content, YardContent.Level(targets, more)) };

    /// <summary>Starts a level of one wave and returns its figures in the order written.</summary>
    /// <param name="targets">One "name: {...}" on each line.</param>
    /// <param name="more">Further keys of the level.</param>
    protected MassOfPeopleAIController[] Begin(string targets, string more = "")
    {
        StartGame(OptionsFor(targets, more));
        Await(() => UiMainController.Root.IsOpen(UITag.BattleEntrancePrimary));
        Host.Run(2f);
        StartButton.Click();
        Await(() => Targets.GetAllTargets()[0].aiCtrl!.m_LevelStart);
        return [.. Targets.GetAllTargets().Select(target => (MassOfPeopleAIController)target.aiCtrl!)];
    }

    /// <summary>Returns the game time that it took.</summary>
    protected float Await(Func<bool> condition, float maxSeconds = 30f)
    {
        float start = Clock.Time;
        Assert.True(Host.RunUntil(condition, maxSeconds), "Waited in vain.");
        return Clock.Time - start;
    }

    protected internal static void Tell(string message, BaseAIController target, object? value = null) =>
        MessageBus.Broadcast(message, value is null ? $"{target.TargetID()}" : $"{target.TargetID()}|{value}");

    /// <summary>The arguments of every broadcast of that name from now on.</summary>
    protected static List<T> Record<T>(string message)
    {
        List<T> heard = [];
        MessageBus.AddListener<T>(message, heard.Add);
        return heard;
    }

    /// <summary>Sends a bullet through the figure's chest.</summary>
    protected static void Shoot(BaseAIController figure, int damage = 1000, Vector3? direction = null)
    {
        TargetObject target = figure.targetObj!;
        Collider chest = target.targetCtrl.colliders[0].collider!;
        ShootData shot = ShootData.GetData(default, default, default, default, 0f, default, default, 0);
        ShootResult hit = ShootResult.GetData(target.ID, direction ?? Vector3.Forward, chest.Bounds.Centre, 0f, 0, 1, chest, default);
        target.MultiOnCollider(shot, hit, damage, forceDamage: true);
    }

    protected static string ClipOf(MassOfPeopleAIController figure) => figure.skinPlayer!.Playing!.Name;

    protected static bool IsAt(Component figure, float x, float z) => Vector3.Distance(figure.Transform.Position, new(x, 0f, z)) < 0.25f;

    private static Ridgeline.Engine.Widgets.Widget StartButton =>
        ((Battle.UI_BattleEntrancePrimary)UiMainController.Root.GetController(UITag.BattleEntrancePrimary)!.p_root!).m_btn;
}
