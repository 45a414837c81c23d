using Ridgeline.Playtest.Endurance;

namespace Ridgeline.Tests.WholeGame;

public sealed class HundredBattleTests : WholeGameTest
{
    private const int Battles = 9;

    /// <summary>
    /// The first battles fill caches: the picture atlas opens another page in the third, and the fifth draws the last mesh that
    /// is new.
    /// </summary>
    private const int WarmBattles = 5;

    [Scenario]
    public void BattlesWonAndRetriedLeaveNothingBehind()
    {
        SeatBot();
        List<Census> counts = [];
        using (Endurance endurance = new(Bot, levelId: 4))
            endurance.Play(Battles, (_, census, _) => counts.Add(census));

        (Census warm, Census last) = (counts[WarmBattles - 1], counts[^1]);
        Assert.True(last.HoldsAsMuchAs(warm), $"After battle {WarmBattles}: {warm}\nAfter battle {Battles}: {last}");
        Assert.InRange(last.HeapBytes, 0, warm.HeapBytes * 1.1);
    }
}
