using Battle;
using kalvo;
using Ridgeline.Engine.Widgets;
using Ridgeline.Playtest.Bots;
using Ridgeline.Tests.Behaviour;

namespace Ridgeline.Tests.WholeGame;

/// <summary>The whole game, played by the bot, with a level in the yard of <see cref="YardTest"/> as its first.</summary>
public abstract class YardGameTest : WholeGameTest
{
    protected const string Pair = """
        left: {kind: thug, at: [-10, 0, 60]}
        right: {kind: thug, at: [10, 0, 60]}
        """;

    protected static BattleDataSource Battle => BattleDataSource.Instance;

    /// <summary>In the order written.</summary>
    protected static TargetObject[] Targets => [.. TargetManager.Current.GetAllTargets()];

    /// <summary>Gets to the level's intro.</summary>
    protected void Load(string targets, string more = "") => StartAt(1, options: YardTest.OptionsFor(targets, more));

    protected void Begin(string targets, string more = "")
    {
        Load(targets, more);
        Bot.BeginLevel();
    }

    /// <summary>Takes up a sniper rifle's aim at a fixed point, whatever is there.</summary>
    protected void AimAt(Vector3 point)
    {
        Bot.Run.WaitUntil(() => Battle.isCanFire2, "the next round");
        Assert.True(Bot.Marksman.RaiseScope());
        for (int frame = 0; frame < 120; frame++)
            Bot.Marksman.TurnTowards(point);
    }

    protected void Pause()
    {
        Bot.Hands.Tap(Key.Escape);
        Bot.Screens.WaitFor<UI_BattlePause>();
    }

    /// <summary>Presses a retry button and gets to the new try's intro.</summary>
    protected void Retry<TView>(Func<TView, Widget> button) where TView : Widget
    {
        Bot.Screens.Click(button);
        Bot.Screens.WaitFor<UI_BattleEntrancePrimary>();
    }
}
