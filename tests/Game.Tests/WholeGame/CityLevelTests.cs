/*
 * Plays chosen levels of the real level table, either to a defeat after a set number of kills or
 * to a win that depends on timing. Targets come from Sightlines.Present. Enemy searches that list
 * anew at each read, so a scenario that needs the same target twice keeps it in a variable.
 */
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Tests.WholeGame;

public sealed class CityLevelTests : WholeGameTest
{
    private const float LongestWaitSeconds = 120f;

    /// <summary>
    /// Null while no real target is present, as between two arrivals; callers wait for one or rely
    /// on the level's opening.
    /// </summary>
    private static TargetObject? Enemy => Sightlines.Present.FirstOrDefault(target => target.isRealTarget);

    [Scenario]
    [InlineData(3, 2, "sniper")]
    [InlineData(17, 3, "hostage")]
    [InlineData(18, 7, "got away")]
    [InlineData(114, 1, "sniper")]
    [InlineData(115, 5, "got away")]
    [InlineData(411, 0, "charge")]
    [InlineData(5, 1, "got away")]
    [InlineData(102, 0, "got away")]
    [InlineData(201, 0, "time")]
    [InlineData(401, 0, "our own")]
    [InlineData(401, 2, "our own")]
    [InlineData(401, 5, "our own")]
    public void APlayerWhoStopsShootingLoses(int levelId, int kills, string reason)
    {
        StartAt(levelId);
        Bot.BeginLevel();
        for (int kill = 0; kill < kills; kill++)
        {
            // The next enemy may not have come yet. With 17, 3, "hostage", three are shot one
            // after the other, then the bot stands idle until the match ends, and the reason must
            // mention the hostage.
            Bot.Run.WaitUntil(() => Enemy is not null, "an enemy");
            TargetObject enemy = Enemy!;
            Bot.Marksman.Shoot(enemy);
            Bot.Run.WaitUntil(() => enemy.IsDead, "his death");
        }

        Bot.Run.WaitUntil(() => Marksman.IsMatchOver, "the end of the match", LongestWaitSeconds);
        // AwaitSettlement gives true for a win and false for a loss. The reason is stored as a
        // language key, so it is turned into text before the comparison.
        Assert.False(Bot.AwaitSettlement());
        Assert.Contains(reason, Global.GetLanguage(StarConditionManager.Instance.failedReason), StringComparison.OrdinalIgnoreCase);
    }

    [Scenario]
    public void TheBuyersLineUpForOneBullet()
    {
        StartAt(5);
        Bot.BeginLevel();
        // Twelve seconds give the targets time to line up; the single shot after that must win, as
        // nothing else is fired.
        Bot.Run.Wait(12f);
        Bot.Marksman.Shoot(Enemy!);
        Assert.True(Bot.AwaitSettlement());
    }

    [Scenario]
    public void TheBillboardCanBeLeftForLast()
    {
        StartAt(6);
        Bot.BeginLevel();
        // Single throws unless exactly one real target can be aimed at, so this line also checks
        // that the opening offers just one.
        Bot.Marksman.Shoot(Sightlines.Present.Single(target => target.isRealTarget && Sightlines.AimPoint(target) is not null));
        Bot.Run.Wait(5f);
        Bot.Marksman.Fight();
        Assert.True(Bot.AwaitSettlement());
    }

    [Scenario]
    public void TheWeaponIsOutOfThePictureDuringAMovie()
    {
        StartAt(101);
        Bot.Screens.Click<Battle.UI_BattleEntrancePrimary>(intro => intro.m_btn);
        Bot.Run.Wait(2f);
        Camera weapon = Mediator.view.shooter.gunCamera;
        // A camera without layers draws nothing, which hides the weapon until the player has
        // control again.
        Assert.Equal(LayerSet.None, weapon.Layers);

        Bot.Run.WaitUntil(() => Bot.Marksman.HasControl, "the end of the movie", LongestWaitSeconds);
        Assert.NotEqual(LayerSet.None, weapon.Layers);
    }
}
