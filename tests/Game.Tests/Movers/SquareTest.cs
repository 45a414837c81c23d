using Battle;
using Ridgeline.Playtest;
using Ridgeline.Playtest.Bots;
using Ridgeline.Tests.WholeGame;

namespace Ridgeline.Tests.Movers;

/// <summary>A small level on the city's square, played by the bot. A thug stands aside, so that no kill ends the match too soon.</summary>
public abstract class SquareTest : WholeGameTest
{
    /// <summary>The level's targets in the order written; the thug is last.</summary>
    protected static TargetObject Target(int index) => TargetManager.Current.GetAllTargets()[index];

    protected static T Controller<T>(int index = 0) where T : class => Target(index).m_objShape.Require<T>();

    /// <param name="targets">One "name: {...}" on each line.</param>
    /// <param name="more">Further keys of the level.</param>
    protected void Begin(string targets, string more = "")
    {
        string level = YardContent.OnStand("city-square", $"{targets}\nthug: {{kind: thug, at: [15, 0, 85]}}", more);
        StartAt(1, options: GameOptions with { Content = YardContent.With(GameOptions.Content, level) });
        Bot.BeginLevel();
    }

    protected void ShootDead(TargetObject target)
    {
        for (int shot = 0; shot < 4 && !target.IsDead; shot++)
        {
            Bot.Marksman.Shoot(target);
            Bot.Run.TryWaitUntil(() => target.IsDead, 1f);
        }

        Assert.True(target.IsDead);
    }

    protected void Retry()
    {
        Bot.Hands.Tap(Key.Escape);
        Bot.Screens.Click<UI_BattlePause>(pause => pause.m_btn_retry);
        Bot.BeginLevel();
    }

    protected void Win()
    {
        Bot.Marksman.Fight();
        Assert.True(Bot.AwaitSettlement());
    }

    /// <summary>Returns the game time that it took.</summary>
    protected float Await(Func<bool> condition, float maxSeconds = 30f)
    {
        float start = Clock.Time;
        Bot.Run.WaitUntil(condition, "the mover", maxSeconds);
        return Clock.Time - start;
    }
}
