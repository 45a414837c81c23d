/*
 * Checks how a player's test group is settled at the start. A stored group that is not known is
 * replaced by a draw, which later starts keep, while a group composed through AbGroup is left as
 * it is. The random source is replaced so that the draw is known.
 */
using kalvo;
using Ridgeline.Playtest;

namespace Ridgeline.Tests.GameData;

public sealed class ContrastTestTests : GameTest
{
    public ContrastTestTests() => Start(GameOptions);

    [Scenario]
    [InlineData(50, 44)]
    [InlineData(51, 45)]
    public void AnUnknownGroupIsDrawnAnewAndKeptFromThenOn(int draw, int group)
    {
        Preferences.Set(ContrastTest.CONTRAST_TEST_KEY, 43);
        Chance.Source = new FixedPercent(draw);
        Assert.False(ContrastTest.IsOperationModelHorizontal);

        ContrastTest.Settle();

        Assert.Equal((group, draw, 1), (ContrastTest.testGroupId, ContrastTest.randValue, Preferences.GetInt("CONTRAST_NEW")));
        Assert.Equal(group == 45, ContrastTest.IsForeverTrial);
        Assert.Equal([1, 6, 15, 16, 18, 19, 23, 24, 29, 30, 31, 32], Enumerable.Range(0, 33).Where(ContrastTest.Has));

        // 101 - draw turns 50 into 51 and back, so a second draw would pick the other group and be
        // noticed.
        Chance.Source = new FixedPercent(101 - draw);
        ContrastTest.Settle();

        Assert.Equal((group, draw, false), (ContrastTest.testGroupId, ContrastTest.randValue, Preferences.Has("CONTRAST_NEW")));
    }

    [Scenario]
    public void AGroupMadeUpByATestSurvivesTheStart()
    {
        AbGroup.ChooseWith(on: [ContrastTest.OperationModeNew], off: [ContrastTest.OperationModelHorizontal, ContrastTest.AD]);

        ContrastTest.Settle();

        Assert.Equal((true, false, false), (ContrastTest.IsOperationModeNew, ContrastTest.IsOperationModelHorizontal, AdManager.AdEnable));
    }

    private sealed class FixedPercent(int percent) : RandomSource(0)
    {
        /// <summary>
        /// Adding a half aims at the middle of the percent's slot, so rounding cannot slip into a
        /// neighbour: 50 becomes 0.505 of the range.
        /// </summary>
        protected override uint NextBits() => (uint)((percent + 0.5) / 100 * uint.MaxValue);
    }
}
